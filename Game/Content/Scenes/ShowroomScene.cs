namespace Fluffins.Content;

/// <summary>A little of everything that the engine draws, for trying a window or a graphics driver. Play never leads here.</summary>
public static class ShowroomScene
{
    public const string Name = "Showroom";

    private static readonly Color Day = Color.Hex(0x58bff2);

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true, Size = 3.6f, Background = Day });
        new SceneObject("Rays").At(-3.6f, 0.2f).Scaled(1.6f).Add(new Sprite("UI/Effects/Rays") { Blend = Blend.Additive, Alpha = 0.4f });
        new SceneObject("Hero").At(-3.6f, -1.9f).Scaled(0.6f).Add(new Skeleton("Heroes/BlueRescuer", "Happy1", order: 2));
        new SceneObject("Coins").At(0, -3.2f).Scaled(0.6f).Add(new TiledSprite("UI/Coin")).Size *= new Vector2(40, 1);
        new SceneObject("Confetti").At(0, 4).Add(new Particles("UI/Effects/Confetti", order: 1)
        {
            Loops = true,
            Rate = 40,
            Area = new(16, 0),
            Life = 3,
            Speed = new(1, 2),
            Direction = -90,
            Cone = 40,
            Gravity = 0.6f,
            Size = new(0.12f, 0.22f),
            Spin = Spread.Around(300),
            Palette = [Color.Hex(0xff6fb5), Color.Hex(0xffd83d), Color.Hex(0x7ae04a), Color.White],
        });

        var orbit = new SceneObject("Orbit").At(-3.6f, 0.2f);
        orbit.Child("Comet").At(2.4f, 0).Scaled(0.6f)
            .With(new Trail { Seconds = 0.5f, Width = 0.4f, Color = Color.Hex(0xfff2a0), Order = 3 })
            .With(new Sprite("UI/Star", order: 4));
        orbit.Transform.TweenRotation(120, 0.8f).Eased(Ease.Linear).Looped(-1, LoopKind.Incremental);
    }
}
