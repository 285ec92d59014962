namespace UI;

/// <summary>Shows the texts of several keys in a row. It follows a change of language only when it is enabled again.</summary>
public sealed class MultipleKeyLocalizedText : Component
{
    /// <summary>The label on its own object, unless another is set.</summary>
    public Label? text;

    public List<string> keys = [];

    public void Refresh() => text?.Text = string.Join(' ', keys.Select(key => LocalizationManager.GetString(key, "")));

    protected override void WhenCreated() => text ??= Owner.Get<Label>();

    protected override void WhenEnabled() => Refresh();
}
