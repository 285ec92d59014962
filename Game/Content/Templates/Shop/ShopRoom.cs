namespace Fluffins.Content;

/// <summary>What the shop has outside its controls: the room, the hero on the podium, and the doors.</summary>
internal static class ShopRoom
{
    /// <summary>UI units to a unit of the set, on every shape of screen.</summary>
    private const float Unit = 72;

    private static readonly Vector2 Feet = new(0, -196 / Unit);

    private static readonly Vector2 RoomSize = new(1480, 980);

    /// <summary>As high as the other scenes' overlay camera, for which the hint's finger is sized.</summary>
    public static Camera Camera() =>
        new SceneObject("Camera").Add(new Camera { IsMain = true, Size = 12, Background = Look.Ink });

    /// <summary>The parent of all sprites. Scaled like the screen, they keep their places among the controls.</summary>
    public static SceneObject Set(SceneObject screen) => new SceneObject("Set").Scaled(screen.Transform.Scale.X * Unit);

    public static void Scenery(SceneObject set, SceneObject screen)
    {
        var room = set.Child("Room").Scaled(Cover(screen)).With(new Sprite("Shop/Room", -20));
        room.Child("Planet").At(-1.75f, 1.5f).With(new Sprite("Shop/Planet", -19)).With(Sway(0, 8, 6));
        foreach (int side in (int[])[-1, 1])
        {
            room.Child("Beam").At(2.6f * side, 3.9f).With(new Sprite("Shop/Beam", -15) { Alpha = 0.6f })
                .With(Sway(-19 * side, 6 * side, 5));
            set.Child("Steam").At(Feet + new Vector2(2.2f * side, -0.6f)).Add(new Particles("UI/Effects/Puff", -12)
            {
                Rate = 2.5f,
                Loops = true,
                Life = new(1.8f, 2.6f),
                Speed = new(0.35f, 0.7f),
                Direction = 90 - 70 * side,
                Cone = 40,
                Size = new(0.5f, 0.8f),
                EndScale = 2,
                FadeIn = 0.2f,
                Color = Color.White.WithAlpha(0.6f),
            });
        }
        set.Child("Podium").At(Feet).Add(new Sprite("Shop/Podium", -10));
    }

    public static void Hero(SceneObject set)
    {
        var stand = set.Child("Hero").At(Feet + new Vector2(-0.2f, -0.08f)).With(BoxCollider.Between(-1.6f, 0, 1.9f, 4.9f));
        var view = HeroView.Build(stand, HeroType.BlueRescuer);
        view.Owner.Scaled(0.7f);
        stand.Add(new HeroOnShop
        {
            mainSkeletonAnimation = view.Figure,
            mainSkeletons = [.. HeroView.Types.Select(hero => SkeletonData.Load($"Heroes/{hero}"))],
            gun = view.Gun,

            // The heroes share one rig, so the gun sits the same way in all their paws.
            gunRotationChanger = stand.Add(new GunRotationChanger
            {
                gun = view.Gun.Transform,
                rotation = new float[HeroView.Types.Length],
                positions = new Vector3[HeroView.Types.Length],
            }),
            animations = ["Idle", "Happy1", "LookAround", "GunTwirl", "Happy2", "Happy3"],
        });
    }

    public static DoorsOnShop Doors(Camera camera, int order)
    {
        var screen = Widgets.Screen("Doors", order, camera);
        var size = RoomSize * Cover(screen) * new Vector2(0.5f, 1);
        float beyondEdge = (screen.Rect.Size.X + size.X) / 2;
        int[] sides = [-1, 1];
        return screen.Add(new DoorsOnShop
        {
            doors = [.. sides.Select(Door)],
            openingPos = [.. sides.Select(side => screen.Transform.PointToWorld(new(side * beyondEdge, 0)).WithZ())],
            waitDoorsMoving = 0.7f,
            openingTime = 0.9f,
            easing = Ease.InCubic,
        });

        SceneObject Door(int side) => screen.Box("Door").Sized(size.X, size.Y).Pinned(Anchor.Center, side * size.X / 2)
            .Scaled(side, 1).With(new Image("Shop/Door"));
    }

    private static float Cover(SceneObject screen) =>
        Math.Max(1, Math.Max(screen.Rect.Size.X / RoomSize.X, screen.Rect.Size.Y / RoomSize.Y));

    private static Animator Sway(float around, float degrees, float seconds)
    {
        Animator sway = null!;
        return sway = new Animator(new AnimatorClip("Sway", seconds, Pose) { Loops = true });

        void Pose(float time) => sway.Transform.LocalAngle = around + degrees * float.SinPi(2 * time / seconds);
    }
}
