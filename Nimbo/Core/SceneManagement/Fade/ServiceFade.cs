namespace Nimbo;

/// <summary>The full-screen fade, whose children are the loading display. Without its template every fade is a cut.</summary>
public partial class ServiceFade : AgentObject<ServiceFade>
{
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default)
    {
        if (target_alpha > 0.99f)
            CallEventBeganToGetDark();
        else if (target_alpha < 0.1f)
            CallEventBecameFullyVisible();
        callback?.Invoke();
        return null;
    }

    public static void SetAlpha(float target_alpha)
    {
    }

    public static void ShowLoadingUI()
    {
    }

    public static void HideLoadingUI()
    {
    }
}
