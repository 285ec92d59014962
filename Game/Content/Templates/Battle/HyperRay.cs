/*
 * Puts together the star, its trail and its impact under one root, with a GyperLazer that holds
 * the star's look and the burst for the hit. The impact is a separate inactive child, so
 * activating the root shows only the star and what it trails; the impact needs an activation of
 * its own.
 */
namespace Fluffins.Content;

/// <summary>
/// The ray that ends a battle: a star that leaves the engineer's cannon, grows over the field and bursts on the boss.
/// </summary>
public static class HyperRay
{
    public static readonly Vector2 CannonPlace = new(-14.2f, 1.1f);
    public static readonly Color[] Colours = [Color.White, Look.Gold, Color.Hex(0xff9ad0), Color.Hex(0x7fdcff)];

    /// <summary>Inactive; activating it launches it.</summary>
    public static SceneObject Build()
    {
        // Starts at (-13.15, 4.2), an offset from the cannon's place, so moving the cannon moves
        // the launch too.
        var root = new SceneObject("HyperRay").At(CannonPlace + new Vector2(1.05f, 3.1f)).Scaled(0.25f).Inactive();
        // The orders stack the flight: trail 38, tail 39, star 40, and the burst of stars above
        // them at 41.
        root.Add(new Trail { Seconds = 0.45f, Width = 2.2f, Color = Color.Hex(0xe2b8ff), Order = BattleOrder.Ray - 2 });
        var look = root.Child("Look").With(new Skeleton("Battle/Ray", "Fly", BattleOrder.Ray)).With(Tail());
        var impact = root.Child("Impact").Inactive();
        impact.Child("Flash").Add(Swell("UI/Effects/Glow", size: 12, seconds: 0.8f));
        impact.Child("Ring").Add(Swell("UI/Effects/Ring", size: 7, seconds: 0.6f));
        // The different easings bend the path: at half the time OutQuad has covered 75 percent of
        // its way and InSine only about 29, so the height is gained before the distance.
        return root.With(new GyperLazer
        {
            time = 1.3f,
            scaleTime = 0.7f,
            additional_Y = 2.2f,
            easing_X = Ease.InSine,
            easing_Y = Ease.OutQuad,
            scaleEasing = Ease.OutBack,
            look = look,
            hitParticle = impact.Add(Stars()),
        });
    }

    /// <summary>
    /// Being in the world, the sparkles stay where they were shed instead of moving along with the
    /// star.
    /// </summary>
    private static Particles Tail() => new("UI/Effects/Sparkle", BattleOrder.Ray - 1)
    {
        Loops = true,
        InWorld = true,
        Rate = 70,
        Area = new(1.4f, 1.4f),
        Life = new(0.4f, 0.9f),
        Speed = new(0.5f, 3),
        Size = new(0.5f, 1.2f),
        EndScale = 0.1f,
        Palette = Colours,
    };

    private static Particles Stars() => new("UI/Effects/Star", BattleOrder.Ray + 1)
    {
        Burst = 48,
        Life = new(0.8f, 1.6f),
        Speed = new(7, 22),
        Drag = 2.5f,
        Gravity = 6,
        Size = new(0.6f, 1.5f),
        EndScale = 0.3f,
        Spin = new(-360, 360),
        Palette = Colours,
    };

    /// <summary>
    /// The given size is neither the first nor the last: a flash of 12 starts at 6 and ends at 24,
    /// a ring of 7 goes from 3.5 to 14.
    /// </summary>
    private static Particles Swell(string picture, float size, float seconds) => new(picture, BattleOrder.Ray)
    {
        Burst = 1,
        Life = seconds,
        Size = size / 2,
        EndScale = 4,
        EndColor = Look.Gold.WithAlpha(0),
    };
}
