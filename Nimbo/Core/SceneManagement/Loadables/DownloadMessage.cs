namespace Nimbo.SceneManagement;

/// <summary>Asks the player to wait, with a count of bytes, for as long as a loadable has one to show.</summary>
internal sealed class DownloadMessage
{
    // The text tables may be the very thing being downloaded, so these words cannot come from them.
    private readonly string loading_message = Languages.GetLanguage() == Languages.Language.Russian
        ? " Пожалуйста, подождите, скачивается обновление."
        : " Please wait, the update is downloading.";

    private ServiceMessage? service_mes;

    public void Update(string? bytes)
    {
        if (string.IsNullOrEmpty(bytes))
        {
            Hide();
            return;
        }

        service_mes ??= ServiceMessage.Show(loading_message).SetPosition(Anchor.Bottom).SetAlligment(Anchor.TopRight);
        service_mes.SetMessage(bytes + loading_message);
    }

    public void Hide()
    {
        if (service_mes is not null)
            ServiceMessage.Hide();
        service_mes = null;
    }
}
