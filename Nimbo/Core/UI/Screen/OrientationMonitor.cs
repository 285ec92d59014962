namespace Nimbo;

/// <summary>Tells when the screen turns between landscape and portrait. It runs only while someone listens.</summary>
public class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static SafeEvent<Action>? changed;

    private bool landscape;

    /// <summary>On a screen that may not turn from one to the other, a handler is not even added.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            var allowed = Device.AllowedOrientations;
            if ((allowed & Orientation.Landscape) == 0 || (allowed & Orientation.Upright) == 0) return;
            CheckAgent().Enabled = true;
            changed += value;
        }

        remove
        {
            changed -= value;
            if (!changed) Instance?.Enabled = false;
        }
    }

    private static bool IsLandscapeNow => (Device.Orientation & Orientation.Landscape) != 0;

    public static bool IsLandscape() => CheckAgent().landscape;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        landscape = IsLandscapeNow;
    }

    protected override void EachFrame()
    {
        if (changed is not { Count: > 0 } || landscape == IsLandscapeNow) return;
        landscape = !landscape;
        changed.Invoke();
    }
}
