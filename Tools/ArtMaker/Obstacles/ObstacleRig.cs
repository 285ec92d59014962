namespace Fluffins.ArtMaker;

/// <summary>
/// What the runner's obstacles share: a cross face with amber eyes, which is how a child tells them from scenery, and a burst
/// to end in. An obstacle faces left and hangs its parts on "body".
/// </summary>
/// <param name="middle">The y of the figure's centre.</param>
internal sealed class ObstacleRig(string name, double middle)
{
    private const int Pieces = 8, Puffs = 5;

    public Rig Rig { get; } = new Rig($"Obstacles/{name}", WorldArt.Unit).Bone("root", null, 0, 0).Bone("body", "root", 0, 0);

    public static void DrawAll()
    {
        PlantObstacles.Draw();
        FrostObstacles.Draw();
        MonsterObstacles.Draw();
    }

    /// <summary>A pair of eyes under slanting brows.</summary>
    public ObstacleRig Glare(string parent, double x, double y, double radius)
    {
        Rig.Part("eyes", parent, x, y, z: 5, draw: d => d
                .Eye(x - radius, y, radius * 0.92, radius * 1.05, -0.8, 0.2, Orange)
                .Eye(x + radius, y, radius, radius * 1.12, -0.8, 0.2, Orange))
            .Part("brows", parent, x, y, z: 6, draw: d => d.At(x, y, pair => pair
                .BothSides(side => side.Line($"M{radius * 0.25} {-radius * 0.6}L{radius * 1.9} {-radius * 1.3}",
                    2 + radius * 0.3))));
        return this;
    }

    /// <summary>A toothy mouth.</summary>
    public ObstacleRig Snarl(string parent, double x, double y, double size)
    {
        Shape Fit(Shape shape) => shape.Scale(size / 20).Move(x, y);
        Rig.Part("mouth", parent, x, y, z: 5, draw: d => d
            .Mouth(Fit("M-20-5Q0-1 20-7Q18 13 0 13Q-17 13-20-5Z"), Fit("M-17-8L-11 5L-5-8ZM4-8L10 4L16-8Z"), 3));
        return this;
    }

    /// <summary>A looping clip in which the face blinks, frowns and chews.</summary>
    public Motion Loop(string clip, double length)
    {
        Motion loop = Rig.Clip(clip, length).Blink("eyes", length * 0.7).Wave("brows", Channel.Y, 1.5, 2);
        return Rig.Has("mouth") ? loop.Wave("mouth", Channel.ScaleY, 0.22, 2) : loop;
    }

    /// <summary>Adds what flies about at the end. Call it after all other parts.</summary>
    public void Debris(Action<Drawing> piece)
    {
        string picture = new Drawing().With(piece).Save($"Obstacles/{name}/piece");
        string puff = new Drawing().Solid(Puff(0, 0, 30, 26, 7), Snow, outline: 3, gloss: 0).Save("Obstacles/Puff");
        for (int i = 0; i < Puffs; i++)
            Rig.Bone($"puff{i}", null, 0, middle, puff, z: 20, alpha: 0, turn: 70 * i);
        for (int i = 0; i < Pieces; i++)
            Rig.Bone($"piece{i}", null, 0, middle, picture, z: 21, alpha: 0, scale: 0.75 + i % 3 * 0.2, turn: 47 * i);
    }

    /// <summary>A clip in which the figure flinches, swells and bursts at <paramref name="pop"/>, leaving nothing.</summary>
    public Motion Burst(string clip, double length, double pop)
    {
        double end = length - 0.01, span = end - pop;
        Motion burst = Rig.Clip(clip, length, fade: 0.02).Hide("root", pop + span * 0.1)
            .Squash("root", (0, 1), (pop * 0.4, 0.72), (pop, 1.25))
            .Scale("eyes", (0, 1), (pop * 0.5, 1.35)).Keys("brows", Channel.Y, (0, 0), (pop * 0.5, -12));
        for (int i = 0; i < Puffs; i++)
        {
            Vector2 way = Polar(0, 0, 44, 360.0 * i / Puffs - 90);
            Fling($"puff{i}", way).Keys($"puff{i}", Channel.Y, (pop, way.Y * 0.3), (end, way.Y, Glide.Out))
                .Scale($"puff{i}", (pop, 0.8), (pop + span * 0.2, 1.15, Glide.Out), (pop + span * 0.85, 0, Glide.In));
        }

        for (int i = 0; i < Pieces; i++)
        {
            Vector2 way = Polar(0, 0, 86 + i % 3 * 18, 27 * i - 180);
            Fling($"piece{i}", way).Scale($"piece{i}", (pop + span * 0.6, 1), (end, 0, Glide.In))
                .Keys($"piece{i}", Channel.Y, (pop, 0), (pop + span * 0.5, way.Y - 10, Glide.Out), (end, way.Y + 40, Glide.In));
        }

        return burst;

        Motion Fling(string bone, Vector2 way) => burst.Show(bone, pop, end)
            .Keys(bone, Channel.X, (pop, way.X * 0.3), (end, way.X, Glide.Out))
            .Keys(bone, Channel.Angle, (pop, 0), (end, way.X * 2.5, Glide.Linear));
    }

    /// <summary>Thorns that point outwards along an oval, between two angles.</summary>
    public static void Thorns(
        Drawing d, double x, double y, double radiusX, double radiusY, double from, double to, int count, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            double angle = double.Lerp(from, to, i / (count - 1.0));
            d.Inked(Trace("M-4-7L16 0L-4 7Z").Turn(angle)
                .Move(x + radiusX * double.CosPi(angle / 180), y + radiusY * double.SinPi(angle / 180)), paint, 3);
        }
    }
}
