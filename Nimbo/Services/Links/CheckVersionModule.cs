namespace Nimbo;

/// <summary>The older version check, which never finds an update; <see cref="InAppUpdate"/> does that work.</summary>
public static class CheckVersionModule
{
    public static event Action<string> OnVersionChecked { add { } remove { } }

    public static bool IsAvailableUpdateApp() => false;
}

/// <summary>The older check's button. With no update to offer, it hides itself.</summary>
public class UpdateAppButton : Component
{
    protected override void WhenCreated() => Owner.SetActive(false);
}
