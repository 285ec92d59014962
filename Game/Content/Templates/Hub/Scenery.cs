namespace Fluffins.Content;

/// <summary>What the title screen, the story and the hub have in common. Lengths are for a view ten units high at 16:9.</summary>
public static class Scenery
{
    /// <summary>How many UI units make one world unit in such a view.</summary>
    public const float UiUnits = 72;

    public const int SkyOrder = -100;

    public static readonly LevelManager.WorldType[] Worlds = Enum.GetValues<LevelManager.WorldType>();

    /// <summary>How much taller than at 16:9 a view must be to show the same width on a screen of that shape.</summary>
    public static float Heightening(float aspect) => Math.Max(1, 16f / 9 / aspect);

    public static Camera MainCamera(float size) => new SceneObject("Main Camera")
        .Add(new Camera { IsMain = true, Size = size * Heightening(GameScreen.Aspect), Background = FadeScreen.Night });

    /// <summary>A plain colour over the whole of any view.</summary>
    public static Sprite Veil(string name, Color color, int order) =>
        new SceneObject(name).Scaled(40).Add(new Sprite { Picture = Picture.White, Color = color, Order = order });

    extension(SceneObject parent)
    {
        /// <summary>A backdrop with twinkling stars and a passing comet.</summary>
        public void Sky(string picture)
        {
            var sky = parent.Child("Sky").With(new Sprite(picture, SkyOrder));
            sky.Child("Twinkles").At(0, 3).Add(new Particles("UI/Effects/Sparkle", SkyOrder + 1)
            {
                Loops = true,
                Rate = 7,
                Area = new(20, 7),
                Life = new(1.2f, 2.2f),
                Size = new(0.25f, 0.6f),
                EndScale = 0.5f,
                FadeIn = 0.4f,
                Spin = Spread.Around(30),
                Palette = [Color.White, Color.Hex(0xffe9a8), Color.Hex(0xbff3ff)],
            });

            var comet = sky.Child("Orbit").At(0, 3.6f).Turned(-12).Child("Comet").With(new Sprite("Hub/Comet", SkyOrder + 1));
            comet.Repeats(9, share => comet.At(float.Lerp(-30, 50, share), 0));
        }

        public Skeleton Planet(LevelManager.WorldType world, int order = SkyOrder + 2) => parent.Child($"{world}Planet")
            .Add(new Skeleton("Hub/Planet", "Idle", order)
            {
                Skin = $"Planet{(int)world + 1}",
                TimeScale = 1 + 0.13f * (int)world,
            });

        /// <summary>The room itself, with space outside its window. It lies behind order 0.</summary>
        public void Bridge()
        {
            parent.Sky("Hub/Space");
            parent.Child("Room").With(new Sprite("Hub/Bridge", -50)).With(new Skeleton("Hub/Instruments", "Idle", -49));
        }

        /// <summary>A hero who stands about and now and then does the given things.</summary>
        public HeroView Bystander(HeroType type, int order, params string[] clips)
        {
            var view = HeroView.Build(parent.Child(type.ToString()), type, clips[0], order);
            var played = 0;
            view.Figure.Completed += _ => view.Figure.Play(clips[++played % clips.Length], loop: true);
            return view;
        }
    }
}
