/*
 * Builds the whole story up front as four inactive pictures and hands them to KatSceneManager
 * together with the timetable, a transparent veil for fades and the closing buttons. Movement
 * inside a picture comes from Plays, which attaches a clip that poses a node as a function of
 * time, and from looping helpers such as Floats and Sways. The shield cue on the bridge is
 * computed from the same timetable, so pictures and pauses must be changed together. Home and Play
 * both lead to the main menu.
 */
namespace Fluffins.Content;

/// <summary>The story that the title screen offers: space, the five friends, their base, and the ship's bridge.</summary>
public static class StoryScene
{
    // Pauses before each line or picture, in seconds; they leave room for the slower of the two languages.
    private static readonly float[] Timetable = [0.8f, 5.4f, 4.2f, 0.5f, 4.8f, 0.6f, 3.8f, 4.2f];

    public static void Build()
    {
        Scenery.MainCamera(5);
        var screen = Widgets.Screen("Screen");
        screen.RoundButton("Home", 96).Pinned(Anchor.TopLeft, 66, -66).OnClick(Leave).Owner.Add<BackKeyButton>();
        // Starts inactive and at a tenth of its size; the story manager receives it for the end.
        var buttons = screen.Lineup("Buttons", height: 140).Pinned(Anchor.Center, 0, 190).Scaled(0.1f).Inactive();
        buttons.RoundButton("Play", 140).OnClick(Leave);

        new SceneObject("Story").Add(new KatSceneManager
        {
            delaysOnScenes = Timetable,
            kosmosScene = Space(),
            facesScene = Faces(),
            bazaScene = Base(),
            captainMostScene = Bridge(),
            fadeSprite = Scenery.Veil("Fade", FadeScreen.Night.WithAlpha(0), order: 100),
            buttons = buttons,
        });
    }

    private static void Leave() => SceneLoader.SwitchToScene(Scenes.MainMenu);

    private static SceneObject Space()
    {
        var space = new SceneObject("Space").Inactive();
        space.Sky("Hub/Space");
        (float X, float Y, float Size)[] places =
            [(-5.6f, 2.3f, 0.7f), (6.4f, 2.8f, 0.55f), (-6.2f, -3.2f, 0.5f), (5.4f, -2.7f, 0.85f)];
        // Zip pairs worlds with places by position and stops at the shorter list, so a world
        // beyond the fourth would get no planet here.
        foreach (var (world, (x, y, size)) in Scenery.Worlds.Zip(places))
            space.Planet(world).Owner.At(x, y).Scaled(size).Floats(0.15f, 5, x);

        var ship = space.Child("Ship").With(new Skeleton("Hub/Ship", "Fly"));
        // InWorld leaves the emitted stars behind in the scene instead of dragging them along with
        // the ship.
        ship.Child("Exhaust").At(-4, 0).Add(new Particles("UI/Effects/Star", -1)
        {
            Loops = true,
            InWorld = true,
            Rate = 22,
            Life = 1.4f,
            Speed = new(3, 6),
            Direction = 180,
            Cone = 24,
            Size = new(0.2f, 0.45f),
            Spin = Spread.Around(200),
            Palette = [Look.Gold, Color.White, Color.Hex(0xff9ad0)],
        });
        // Pairs are time and x. The first key lies two seconds before the start, so the ship is
        // already on its way in at time 0. It reaches the centre at 2.6, drifts to 0.6 by 5.6 and
        // is off to the right at 7.
        Plays(ship, 7, t => ship.At(Keyframes.At(t, (-2, -20), (2.6f, 0), (5.6f, 0.6f), (7, 17)), 0));
        return space;
    }

    private static SceneObject Faces()
    {
        var faces = new SceneObject("Faces").Inactive();
        foreach (var (i, hero) in HeroView.Types.Index())
        {
            // Seat, badge and face are separate nodes, so that floating, growing and swaying each
            // change their own transform and do not overwrite one another.
            var seat = faces.Child(hero.ToString()).At((i - 2) * 3.3f, i % 2 == 0 ? 0.7f : -0.9f).Floats(0.14f, 2.2f, i * 1.2f);
            var badge = seat.Child("Badge").Scaled(0);
            var rays = badge.Child("Rays").Scaled(0.55f).With(new Sprite("UI/Effects/Rays", 5) { Color = Look.Gold });
            rays.Repeats(14, share => rays.Turned(360 * share));
            var face = badge.Child("Face").With(new Sprite($"Heroes/{hero}/Portrait", 6));
            face.Sways(1.6f, swing => face.Turned(7 * swing), i);
            // Each badge takes half a second to pop up, 0.3 seconds after the one before: hero 0
            // from 0.3 to 0.8, hero 4 from 1.5 to 2.0, well within the 3 second clip.
            Plays(badge, 3, t => badge.Scaled(2.05f * Ease.OutBack.At((t - 0.3f - 0.3f * i) / 0.5f)));
        }
        return faces;
    }

    private static SceneObject Base()
    {
        var home = new SceneObject("Base").Inactive();
        home.Sky("Hub/HomeMoon");
        home.Child("House").At(0, -3.3f).Scaled(1.15f).Add(new Skeleton("Hub/Base", "Alarm", -20));
        home.Planet(LevelManager.WorldType.Jungle).Owner.At(6.4f, 2.9f).Scaled(0.55f);
        (string Name, float X)[] rascals =
            [("StrongMonsterAlien", -7.2f), ("WeakMonster", -4.2f), ("WeakMonsterDrago", 4.4f), ("MiddleMonster", 7.2f)];
        foreach (var (name, x) in rascals)
        {
            // The sign does two jobs: it mirrors the monsters on the left and makes each one enter
            // from its own side.
            var side = Math.Sign(x);
            var monster = home.Child(name).Scaled(side * 0.95f, 0.95f).With(new Skeleton($"Monsters/{name}", "Move"));
            // The offset shrinks to 0 at second 2, after which the monster hops on the spot,
            // between -4 and -3.55. Adding x to the sine's phase keeps the four out of step.
            Plays(monster, 8, t =>
                monster.At(x + side * Keyframes.At(t, (-1, 9), (2, 0)), -4 + 0.45f * Math.Abs(MathF.Sin(4 * t + x))));
        }
        return home;
    }

    private static SceneObject Bridge()
    {
        var bridge = new SceneObject("Bridge").Inactive();
        bridge.Bridge();
        foreach (var world in Scenery.Worlds)
        {
            // Centres the numbers 0 to 3 on zero, giving -1.5 to 1.5. The extra 1.6 opens a gap in
            // the middle: x becomes -5.95, -3.05, 3.05 and 5.95, with the inner planets one unit
            // higher.
            var place = (int)world - 1.5f;
            bridge.Planet(world).Owner.At(Math.Sign(place) * 1.6f + place * 2.9f, 3.6f - Math.Abs(place)).Scaled(0.48f)
                .Floats(0.1f, 4, place);
        }

        foreach (var (i, hero) in HeroView.Types.Index())
        {
            var view = bridge.Bystander(hero, i, $"Happy{i % 3 + 1}", "Idle", i % 2 == 0 ? "GunTwirl" : "LookAround");
            // Heroes stand 3.5 apart from -7 to 7, and the two right of the middle are mirrored.
            view.Owner.At((i - 2) * 3.5f, -4.4f).Scaled(i > 2 ? -0.54f : 0.54f, 0.54f);
            if (i == 2) ShieldOnCue(view);
        }
        return bridge;
    }

    // The last line is about the shield.
    private static void ShieldOnCue(HeroView hero)
    {
        var shield = hero.Effect("Shield");
        // An empty clip used as a timer on the hero's parent. The last three pauses, 0.6 + 3.8 +
        // 4.2, plus 2 make 10.6 seconds, so changing any of them moves the cue.
        hero.Owner.Parent!.Add(new Animator(new AnimatorClip("Wait", Timetable[5..].Sum() + 2)
        {
            WhenEnded = () =>
            {
                shield.Owner.SetActive(true);
                shield.Play("Enable");
                shield.Queue("Idle", loop: true);
            },
        }));
    }

    /// <summary>Poses an object through the first seconds of its picture.</summary>
    private static void Plays(SceneObject node, float seconds, Action<float> pose) =>
        node.Add(new Animator(new AnimatorClip("Enter", seconds, pose)));
}
