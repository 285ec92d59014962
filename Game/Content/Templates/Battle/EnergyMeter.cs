/*
 * Assembles the energy bar and hands its parts to one EnergyVisualize, which is returned for the
 * battle overlay to use as the goal of flying energy. Both outlines, the glow and the wave start
 * inactive, so at first only the bar and its two badges show.
 */
namespace Fluffins.Content;

/// <summary>The meter at the top of the screen: from the bolt, where energy comes in, to the ray that it will fire.</summary>
public static class EnergyMeter
{
    private const float Width = 470, Height = 60;

    private static readonly Color Charge = Color.Hex(0x9ff6ff);

    public static EnergyVisualize Build(SceneObject screen)
    {
        var slider = screen.Bar("Meter", Hue.Blue, Width, Height).Pinned(Anchor.Top, -40, -60);
        // The slider counts in units of energy, not in a fraction from 0 to 1.
        slider.Max = BattleTuning.FullMeter;
        var bar = slider.Owner;
        // MeterAway is an empty marker with the bar's x but 200 units higher. It hangs on the
        // screen, not on the bar, so it stays put when the bar moves.
        var meter = bar.Add(new EnergyVisualize
        {
            energySlider = slider,
            energyAlarmOutline = Outline(bar, "Alarm", Color.Hex(0xff3b3b)),
            energyBlueOutline = Outline(bar, "Full", Charge),
            energyParticle = Glow(bar),
            radioWave = RadioWave(bar),
            energyDisablePos = screen.Box("MeterAway").Sized(0).Pinned(Anchor.Top, -40, 140).Transform,
            alarmTime = BattleTuning.AlarmSeconds,
            energyTime = BattleTuning.GlowSeconds,
        });
        bar.Art("Battle/EnergyBadge").Sized(88).Pinned(Anchor.Left, -20);
        bar.Art("Battle/RayButton", "Goal").Sized(88).Pinned(Anchor.Right, 20);
        return meter;
    }

    /// <summary>
    /// The negative inset lets the outline reach 18 units beyond the bar on each side.
    /// </summary>
    private static SceneObject Outline(SceneObject bar, string name, Color colour)
    {
        var outline = bar.Art("Battle/MeterOutline", name).Stretched(-18);
        outline.Color = colour;
        return outline.Owner.Inactive();
    }

    private static Particles Glow(SceneObject bar) => Effect(bar, "Glow", new Particles("UI/Effects/Sparkle")
    {
        Loops = true,
        Burst = 8,
        Rate = 30,
        Area = new(Width - 60, Height),
        Life = 0.4f,
        Speed = new(10, 50),
        Size = new(22, 44),
        EndScale = 0.2f,
        Palette = [Color.White, Charge],
    });

    /// <summary>
    /// A ring lives 1.4 seconds but a new one starts every 0.9, so two overlap for half a second.
    /// Each grows from 84 to about 160 while it fades, around the goal badge, which has the same
    /// pin.
    /// </summary>
    private static Particles RadioWave(SceneObject bar) => Effect(bar, "RadioWave", new Particles("UI/Effects/Ring")
    {
        Loops = true,
        Burst = 1,
        Duration = 0.9f,
        Life = 1.4f,
        Size = 84,
        EndScale = 1.9f,
        EndColor = Charge.WithAlpha(0),
    }).Pinned(Anchor.Right, 20);

    private static Particles Effect(SceneObject bar, string name, Particles particles) =>
        bar.Box(name).Sized(0).Inactive().With(new ParticlesImage()).Add(particles);
}
