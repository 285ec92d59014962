namespace Fluffins.Content;

/// <summary>The glitter that chests, loot and the shop share.</summary>
public static class Treasure
{
    private static readonly Color[] Party =
        [Look.Gold, Color.Hex(0xff7ac0), Color.Hex(0x6fd6ff), Color.Hex(0x9cee60), Color.Hex(0xffffff)];

    /// <summary>A pool of sprites that fly over a canvas.</summary>
    public static Pool Flyers(string pool, string picture, int count, SceneObject canvas) =>
        new(pool, new Template(() => UiRect.Create(pool).Owner.Sized(64).Scaled(0).With(Untouchable(picture))), count)
        {
            parent = canvas,
        };

    extension(SceneObject parent)
    {
        /// <summary>Golden rays that turn slowly.</summary>
        public SceneObject Sunburst(float size)
        {
            var rays = parent.Art("UI/Effects/Rays").Sized(size);
            rays.Color = Look.Gold;
            return rays.Owner.With(new EndlessRotation { current_speed = new(0, 0, -0.5f) });
        }

        /// <summary>A point of a canvas that shows the particles which are added to it.</summary>
        public SceneObject Emitter(string name) => parent.Box(name).Sized(0).With(new ParticlesImage());

        /// <summary>A shower of confetti, let off whenever the object is activated.</summary>
        public Particles Confetti() => parent.Emitter("Confetti").Add(new Particles("UI/Effects/Confetti")
        {
            Burst = 46,
            Life = new(1, 1.7f),
            Speed = new(350, 900),
            Cone = 170,
            Gravity = 700,
            Drag = 1.6f,
            Size = new(18, 30),
            Angle = new(0, 360),
            Spin = Spread.Around(420),
            Palette = Party,
        });

        /// <summary>A chest with its feet on the bottom edge of a box that takes touches.</summary>
        public Skeleton ChestFigure(string kind, float scale = 1, string? clip = null) =>
            parent.Box("Figure").Sized(290, 260).Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom).Scaled(scale)
                .With(new SkeletonImage { TakesTouches = true }).Add(new Skeleton("Chests/" + kind, clip));
    }

    private static Image Untouchable(string picture) => new(picture) { TakesTouches = false, KeepsShape = true };
}
