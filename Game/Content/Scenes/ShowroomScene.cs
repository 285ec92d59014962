/*
 * Shows the engine's drawing features side by side: additive and tiled sprites, a skeleton,
 * particles, a trail, a tween, text and controls. Build makes the camera first, then World fills
 * the scene and Controls lays a panel over it. The only link between the two halves is the
 * callback given to Controls, through which its button changes the camera's background.
 */
namespace Fluffins.Content;

/// <summary>
/// A little of everything that the engine draws, for trying a window or a graphics driver. Play never leads here.
/// </summary>
public static class ShowroomScene
{
    public const string Name = "Showroom";

    private static readonly Color Day = Color.Hex(0x58bff2);
    private static readonly Color Night = Color.Hex(0x201858);
    private static readonly Color Plum = Color.Hex(0x2b1b3d);

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, Size = 3.6f, Background = Day });
        World();
        // The current background serves as the state: Day turns to Night, and any other colour
        // turns back to Day.
        Controls(() => camera.Background = camera.Background == Day ? Night : Day);
    }

    private static void World()
    {
        new SceneObject("Rays").At(-2.5f, 0.2f).Scaled(1.6f)
            .Add(new Sprite("UI/Effects/Rays") { Blend = Blend.Additive, Alpha = 0.4f });
        new SceneObject("Hero").At(-2.5f, -1.9f).Scaled(0.6f).Add(new Skeleton("Heroes/BlueRescuer", "Happy1", order: 2));
        // Widening the tiled area to 40 times the picture repeats the coin in a row instead of
        // stretching it.
        new SceneObject("Coins").At(0, -3.2f).Scaled(0.6f).Add(new TiledSprite("UI/Coin")).Size *= new Vector2(40, 1);
        // The camera shows 3.6 units above and below its centre, so this flat, 16 unit wide source
        // at height 4 lies just out of sight and the confetti falls into view.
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

        var orbit = new SceneObject("Orbit").At(-2.5f, 0.2f);
        orbit.Child("Comet").At(2, 0).Scaled(0.6f)
            .With(new Trail { Seconds = 0.5f, Width = 0.4f, Color = Color.Hex(0xfff2a0), Order = 3 })
            .With(new Sprite("UI/Star", order: 4));
        // Turning the parent carries the comet round at radius 2. Each loop adds 120 degrees to
        // the last, so a full circle takes three loops, or 2.4 seconds, without jumping back.
        orbit.Transform.TweenRotation(120, 0.8f).Eased(Ease.Linear).Looped(-1, LoopKind.Incremental);
    }

    private static void Controls(Action switchSky)
    {
        var panel = Canvas.Create("Controls").Owner.Box("Panel").Sized(560, 520).Pinned(Anchor.Right, -310, 20);
        panel.Add(new Image("UI/Panels/Window"));
        // The three captions try Latin, Cyrillic, Greek and Japanese letters as well as digits, at
        // different sizes.
        Caption(panel, "Fluffins to the rescue!", 44, 180);
        Caption(panel, "Щенки спешат на помощь!", 34, 120);
        Caption(panel, "Ελληνικά · 日本語 · 0123456789", 22, 70);

        var ring = panel.Box("Ring").Sized(96).Pinned(Anchor.Center, -180, -20)
            .Add(new Image("UI/Clock") { FillKind = FillKind.Clockwise });
        var track = panel.Box("Slider").Sized(320, 48).Pinned(Anchor.Center, 60, -20).With(new Image("UI/Bars/Track"));
        var slider = track.Add(new Slider { FillImage = track.Box("Fill").Stretched(10).Add(new Image("UI/Bars/FillGreen")) });
        // Subscribed before the first value is set, so that the ring can follow the slider from
        // 0.7 onwards.
        slider.Changed += share => ring.Fill = share;
        slider.Value = 0.7f;

        var button = panel.Box("Sky").Sized(340, 100).Pinned(Anchor.Center, 0, -160).With(new Image("UI/Buttons/WideGreen"));
        button.Add(new Button()).OnClick(switchSky);
        Caption(button, "Day / Ночь", 38, 4);
    }

    private static void Caption(SceneObject parent, string text, float size, float y) =>
        parent.Box("Caption").Sized(500, 60).Pinned(Anchor.Center, 0, y)
            .Add(new Label { Text = text, FontSize = size, Bold = true, BestFit = true, Outline = Plum });
}
