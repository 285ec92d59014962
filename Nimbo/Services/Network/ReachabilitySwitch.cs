namespace Nimbo;

/// <summary>Lets a tester change the connection that the device reports while the game runs, to try the waits and offline paths.</summary>
public static class ReachabilitySwitch
{
    /// <summary>The connection that follows, in the order Wi-Fi, mobile data, none.</summary>
    public static Reachability Next(Reachability now) => now switch
    {
        Reachability.LocalNetwork => Reachability.MobileData,
        Reachability.MobileData => Reachability.None,
        _ => Reachability.LocalNetwork,
    };

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddReachabilityToHiddenMenu(UiRect parent)
    {
        var button = CanvasConstructor.AddButton(parent, Label(), null);
        button.OnClick(() =>
        {
            Device.Reachability = Next(Device.Reachability);
            button.Owner.FindInChildren<Label>()!.Text = Label();
        });
    }

    private static string Label() => "Network: " + Device.Reachability switch
    {
        Reachability.LocalNetwork => "Wi-Fi",
        Reachability.MobileData => "Mobile",
        _ => "Offline",
    };
}
