namespace Fluffins;

/// <summary>Has the clock write its times onto the win menu as that opens.</summary>
public sealed class WinMenuTimes : Component
{
    protected override void WhenEnabled() => TimeManager.Instance!.FinalVisualizeTime();
}
