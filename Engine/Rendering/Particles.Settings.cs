namespace Fluffins.Engine;

// What a builder sets. Lengths are in the object's own units, times in seconds, angles in degrees anticlockwise from the right.
public sealed partial class Particles
{
    public Particles() { }

    public Particles(string picture, int order = 0) => (Picture, Order) = (Picture.Load(picture), order);

    public Picture Picture { get; set; } = Picture.White;

    public Blend Blend { get; set; }

    /// <summary>How many are let out at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many are let out each second of a round.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Switched off in mid-round, it lets that round finish.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Runs on while the game's clock is stopped.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Particles stay behind when the object moves, rather than going along with it.</summary>
    public bool InWorld { get; set; }

    /// <summary>The size of the box around the object in which they appear.</summary>
    public Vector2 Area { get; set; }

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; }

    public float Direction { get; set; } = 90;

    /// <summary>The whole opening of the fan around <see cref="Direction"/>.</summary>
    public float Cone { get; set; } = 360;

    /// <summary>Downward acceleration; a negative one makes them rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly they slow down: each second the speed falls to e to the minus this.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's width at birth.</summary>
    public Spread Size { get; set; } = 0.25f;

    /// <summary>Its size at the end of its life, as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Without one, a particle keeps its colour and fades away late in its life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>When there are any, each particle is also tinted with one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }
}
