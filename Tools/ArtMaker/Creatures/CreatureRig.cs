namespace Fluffins.ArtMaker;

/// <summary>
/// What monsters and bosses share: a shadow, a face that can look dazed, stars to see and a puff to vanish in. A creature
/// faces left and hangs its parts on "body", whose joint is on the ground; "root" above that is left to the shared clips.
/// </summary>
internal abstract class CreatureRig
{
    private const int Puffs = 7;
    private const int Stars = 3;

    private readonly List<string> eyes = [];

    protected CreatureRig(string name, double width, double height)
    {
        (Name, Width, Height) = (name, width, height);
        Rig = new Rig(name, unit: 60)
            .Part("shadow", null, 0, 0, d => d.Shadow(0, -2, width * 0.56, width * 0.11), z: -20)
            .Bone("root", null, 0, 0)
            .Bone("tumble", "root", 0, -height / 2)
            .Bone("body", "tumble", 0, 0);
    }

    public Rig Rig { get; }

    /// <summary>The bones of all eyes, for blinking.</summary>
    public string Eyes => string.Join(' ', eyes);

    protected string Name { get; }

    protected double Width { get; }

    protected double Height { get; }

    /// <summary>Adds an eye that looks left. A positive brow slants down to the left, a negative one to the right.</summary>
    public void Eye(string parent, double x, double y, double radius, Paint? iris = null, double? brow = null, double z = 5)
    {
        string bone = $"eye{eyes.Count + 1}";
        double tall = radius * 1.15;
        eyes.Add(bone);

        // The shut lid lies behind the eye, and shows when a blink squeezes that flat.
        Rig.Part($"{bone}Lid", parent, x, y, z: z - 0.05, draw: d => d
            .Line(Trace("M-78-4Q0 70 78-4").Scale(radius / 100).Move(x, y), 2 + radius * 0.14));
        Rig.Part(bone, parent, x, y, z: z, draw: d =>
        {
            d.Eye(x, y, radius, tall, -0.8, 0.15, iris);
            if (brow is { } slant)
            {
                Shape line = Trace("M-105-85Q0-115 105-85").Scale(radius / 100, tall / 100).Move(x, y);
                d.Line(line.Turn(-slant, x, y - tall), 3 + radius * 0.24);
            }
        });
        var coil = Enumerable.Range(0, 17).Select(i => Polar(x, y, radius * 0.047 * i, 45 * i));
        Rig.Part($"{bone}Daze", parent, x, y, z: z + 0.1, alpha: 0, draw: d => d
            .Inked(Circle(x, y, tall), White, 3)
            .Line(Curve([.. coil.SelectMany(p => new double[] { p.X, p.Y })]), 1.2 + radius * 0.09));
    }

    /// <summary>An eye with no face behind it keeps its ball while it is shut.</summary>
    public void StalkEye(string parent, double x, double y, double radius, Paint iris, double brow)
    {
        Rig.Part($"eye{eyes.Count + 1}Ball", parent, x, y, d => d.Inked(Circle(x, y, radius * 0.95), Cream, 3), z: 4.9);
        Eye(parent, x, y, radius, iris, brow);
    }

    /// <summary>Adds the usual mouth and the round one of surprise that takes its place.</summary>
    public void Mouth(string parent, double x, double y, double size, Action<Drawing> draw, double z = 5) => Rig
        .Part("mouth", parent, x, y, draw, z)
        .Part("gasp", parent, x, y, d => d.Mouth(Oval(x, y, size * 0.85, size)), z, alpha: 0);

    /// <summary>Adds the stars that circle over a point and the puffs of the end. Call it after all other parts.</summary>
    protected void AddEffects(string parent, double x, double y)
    {
        string star = new Drawing().Inked(Star(0, 0, 14, 7, corner: 2), Gold, 3).Save("Monsters/Star");
        string puff = new Drawing().Solid(Puff(0, 0, 44, 38, 7), Snow, gloss: 0).Save("Monsters/Puff");
        Rig.Bone("stars", parent, x, y, alpha: 0);
        for (int i = 0; i < Stars; i++)
            Rig.Bone($"star{i}", "stars", x, y, star, z: 20, scale: 0.45 + Height / 400);
        for (int i = 0; i < Puffs; i++)
        {
            Rig.Bone($"puff{i}", null, 0, -Height * 0.45, puff, z: 30, alpha: 0, scale: Height / 190, turn: 50 * i)
                .Bone($"spark{i}", null, 0, -Height * 0.45, star, z: 31, alpha: 0, scale: 0.4 + Height / 300);
        }
    }

    protected void SeeStars(Motion clip, int laps)
    {
        clip.Show("stars");
        for (int i = 0; i < Stars; i++)
        {
            clip.Wave($"star{i}", Channel.X, Width * 0.3, laps, (double)i / Stars)
                .Wave($"star{i}", Channel.Y, Width * 0.06, laps, (double)i / Stars + 0.25);
        }
    }

    protected void Daze(Motion clip, double until = double.MaxValue)
    {
        foreach (string eye in eyes)
            clip.Hide(eye, 0, until).Show($"{eye}Daze", 0, until).Spin($"{eye}Daze", Math.Ceiling(clip.Length * 1.5));
        if (Rig.Has("mouth"))
            clip.Hide("mouth", 0, until).Show("gasp", 0, until);
    }

    /// <summary>A burst of smoke and stars that is gone by the end time.</summary>
    protected void Poof(Motion clip, double start, double end)
    {
        for (int i = 0; i < Puffs; i++)
        {
            Fling($"puff{i}", Polar(0, 0, i == Puffs - 1 ? 0 : Height * 0.4, 60 * i + 15), 1);
            Fling($"spark{i}", Polar(0, 0, Height * (0.62 + i % 2 * 0.16), 360.0 * i / Puffs - 80), 1.2);
        }

        void Fling(string bone, Vector2 way, double size) => clip
            .Show(bone, start, end - 0.01)
            .Keys(bone, Channel.X, (start, way.X * 0.25), (end, way.X, Glide.Out))
            .Keys(bone, Channel.Y, (start, way.Y * 0.25), (end, way.Y, Glide.Out))
            .Keys(bone, Channel.Angle, (start, 0), (end, way.X < 0 ? -70 : 70, Glide.Out))
            .Scale(bone, (start, 0.6), (start + (end - start) * 0.25, size, Glide.Out), (end, 0, Glide.In));
    }
}
