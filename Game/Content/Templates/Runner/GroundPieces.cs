using static Fluffins.Platform.TypePlatform;

namespace Fluffins.Content;

/// <summary>
/// The ground of one world. Every world has the same shapes under its own pictures; heights count from a piece's bottom left.
/// </summary>
public sealed partial class GroundPieces(WorldLook look)
{
    /// <summary>The world y of the pieces' bottom edge.</summary>
    public const float Floor = -10.2f;

    public const float Surface = 5.2f;

    /// <summary>The world y of ground level.</summary>
    public const float GroundLevel = Floor + Surface;

    /// <summary>The edges of the gap in a pit piece.</summary>
    public const float PitLeft = 11, PitRight = 15;

    // A ramp's climb ends this far above the surface, within reach of the rays.
    private const float Hover = 0.1f;

    // Thin, so that a hero who falls short of a pit's far bank does not end up standing inside it.
    private const float Crust = 0.3f;

    private const float PitTop = Surface - 0.9f;
    private const float EarlyClimb = 1.3f, LateClimb = 11.3f;

    /// <summary>
    /// What the generator draws from. Raised pieces can follow only ramps, so they come up less than their share.
    /// </summary>
    public PlatformTemplate[] Kinds =>
    [
        Kind("FlatA", StandartType, 0, () => Flat("FlatA")),
        Kind("FlatB", StandartType, 0, () => Flat("FlatB")),
        Kind("FlatC", StandartType, 0, () => Flat("FlatC")),
        Kind("NarrowA", NarrowType, 0, () => Flat("NarrowA")),
        Kind("NarrowB", NarrowType, 0, () => Flat("NarrowB")),
        Kind("SmallLedge", PlatformAndSmalPlatf, 0, () => WithLedge(Stretch("NarrowA", "NarrowB"), isLong: false)),
        Kind("BigLedge", PlatformAndBigPlatf, 0, () => WithLedge(Stretch("FlatC", "NarrowA"), isLong: true)),
        Kind("SmallLedgeB", PlatformAndSmalPlatf, 0, () => WithLedge(Stretch("NarrowB", "NarrowA"), isLong: false)),
        Kind("BigLedgeB", PlatformAndBigPlatf, 0, () => WithLedge(Stretch("NarrowB", "FlatA"), isLong: true)),
        Kind("Pit", StandartType, 0, Pit) with { IsFatalPit = true },
        Kind("RampLow", CuttingType, 1, () => Slope("RampLow", Ramp.Normal)),
        Kind("RampLowNarrow", NarrowCuttingType, 1, () => Slope("RampLowNarrow", Ramp.Normal)),
        Kind("RampHigh", CuttingType, 2, () => Slope("RampHigh", Ramp.High)),
        Kind("RampHighLate", CuttingAndSmalPlatf, 2, () => WithLedge(Slope("RampHighLate", Ramp.High, LateClimb), isLong: false)),
        Kind("RaisedLow", StandartType, 1, () => Raised("RaisedLow", Ramp.Normal.Height)),
        Kind("RaisedHigh", NarrowType, 2, () => Raised("RaisedHigh", Ramp.High.Height)),
    ];

    /// <summary>Level ground, 14 units long for "FlatA" to "FlatC" and 10 for "NarrowA" and "NarrowB".</summary>
    public SceneObject Flat(string picture)
    {
        var piece = Piece(picture, RunnerOrder.Ground, out var width);
        Solid(piece, 0, width, Surface - Crust, Surface);
        Plant(piece, 1, width - 1, Surface);
        return piece;
    }

    /// <summary>
    /// Level ground of several pictures. Under a ledge it leaves a hero who runs off room to land before what comes next.
    /// </summary>
    public SceneObject Stretch(params string[] pictures)
    {
        var (stretch, length) = (new SceneObject("Stretch"), 0f);
        foreach (var picture in pictures) length += Hang(Flat(picture), stretch, length, 0).Get<Platform>().GetWidth();

        // The generator measures a piece by one sprite.
        var size = new Vector2(length + Platform.Overlap, stretch.Children[0].Get<Platform>().GetHeight());
        var measure = stretch.Child("Measure").At(size / 2).Scaled(size.X, size.Y).Inactive();
        return stretch.With(new Platform { SprRend = measure.Add(new Sprite { Picture = Picture.White }) });
    }

    /// <summary>Ground that climbs, from <paramref name="foot"/> on, to the ramp's height and ends in a cliff.</summary>
    public SceneObject Slope(string picture, Ramp ramp, float foot = EarlyClimb)
    {
        const int Samples = 8;
        const float Margin = 0.3f;
        var piece = Piece(picture, RunnerOrder.Ramp, out var width);

        // The hero's front ray finds the collider as its middle reaches the foot, and stays inside for the whole climb.
        var (left, right) = (foot + RunnerTuning.HeroHalfWidth, foot + ramp.TimedLength);
        var origin = new Vector2(foot + ramp.Reach, Hover);
        var outline = Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples).Select(t => new Vector2(
            left + t * ramp.TimedLength, Math.Min(ramp.Height, float.Lerp(Surface, ramp.Height, ramp.Ease.At(t)) + Margin)));
        Vector2[] points = [new(left, Surface - Crust), .. outline, new(left + ramp.TimedLength, Surface - Crust)];
        piece.Child("Ramp").At(origin).OnLayer(Layers.Ground)
            .Tagged(ramp == Ramp.Normal ? RunnerTags.NormalRamp : RunnerTags.HighRamp)
            .Add(new PolygonCollider { Points = points, Offset = -origin });

        Solid(piece, 0, left, Surface - Crust, Surface);
        Solid(piece, left + ramp.TimedLength, width, Surface - Crust, ramp.Height);
        Plant(piece, right + 1, width - 2, ramp.Height);
        return piece;
    }

    public SceneObject Raised(string picture, float height)
    {
        var piece = Piece(picture, RunnerOrder.Raised, out var width);
        Solid(piece, 0, width, Surface - Crust, height);
        Plant(piece, 1, width - 2, height);
        return piece;
    }

    /// <summary>Flat ground around x 0, wider than any screen, with the pad that the first hero lands on.</summary>
    /// <param name="right">The x at which other ground carries on.</param>
    public SceneObject Start(float right)
    {
        var start = new SceneObject($"{look.World}Start").At(0, Floor);
        return start.With(new BuiltWhenShown(() =>
        {
            Hang(Stretch("FlatA", "FlatB", "FlatC"), start, right - 42, 0);
            start.Child("Pad").At(0, Surface - 0.7f).Add(new Sprite(look.Art("StartPad"), RunnerOrder.OnGround));
        }));
    }

    private static PlatformTemplate Kind(string name, Platform.TypePlatform type, int heightType, Func<SceneObject> build) =>
        new(name, type, heightType, new Template(build));

    private static Collider Solid(
        SceneObject piece, float left, float right, float bottom, float top, string tag = RunnerTags.Ground) =>
        piece.Child(tag).Tagged(tag).OnLayer(Layers.Ground).Add(BoxCollider.Between(left, bottom, right, top));

    // The bridge comes out for all who follow a hero over or into the pit, and for one who drops on it from the upper level.
    // Its trigger in the pit lies a fall step above the fatal one, since a lost hero touches nothing more.
    private SceneObject Pit()
    {
        var piece = Piece("Pit", RunnerOrder.Ground, out var width);
        Solid(piece, 0, PitLeft, Surface - Crust, Surface);
        Solid(piece, PitRight, width, Surface - Crust, Surface);
        Plant(piece, 1, PitLeft - 4, Surface);
        piece.Child("Pool").At((PitLeft + PitRight) / 2, 0).Add(new Skeleton(look.Art("Pit"), "Idle", RunnerOrder.Ground + 1));

        var bridge = Solid(piece, PitLeft, PitRight, Surface - Crust, Surface).Owner.Inactive();
        var deck = bridge.Child("Deck").At(PitLeft - 0.4f, Surface - 1).With(new Sprite(look.Art("Bridge"), RunnerOrder.Ledge));
        bridge.Add(new Animator(new AnimatorClip("Unfold", 0.25f, time => deck.Scaled(Ease.OutBack.At(time / 0.25f), 1))));
        piece.Child("Rescue").With(new PipHelp { rescueColliderObj = bridge })
            .With(BoxCollider.Between(PitLeft, 0, PitRight + 2, PitTop + Crust))
            .With(BoxCollider.Between(PitRight + 2, Surface, PitRight + 3, Surface + 15))
            .With(BoxCollider.Between(-2, Surface + 15.5f, PitRight, Surface + 21));
        return piece;
    }

    private SceneObject Piece(string picture, int order, out float width)
    {
        var piece = new SceneObject(picture);
        var sprite = piece.Add(new Sprite(look.Art(picture), order));
        width = sprite.Picture!.Size.X;

        // Taller screens see below the pictures; and there is no bottom to the world, so a trigger lies under all of it.
        var deep = piece.Child("Deep").Add(new Sprite(look.Art("Deep"), RunnerOrder.Deep));
        deep.Owner.At(0, -3.9f).Scaled(width / deep.Picture!.Size.X, 4 / deep.Picture.Size.Y);
        piece.Child("Bottom").Tagged(RunnerTags.FatalPit).Add(BoxCollider.Between(0, -6, width, PitTop));
        return piece.With(new Platform { SprRend = sprite });
    }

    private void Plant(SceneObject piece, float left, float right, float height)
    {
        const float Room = 5.5f;
        var count = look.Scenery.Length == 0 ? 0 : (int)((right - left) / Room);
        for (var i = 0; i < count; i++)
        {
            var size = Chance.Range(0.75f, 1.05f);
            piece.Child("Scenery").At(float.Lerp(left, right, (i + Chance.Range(0.2f, 0.8f)) / count), height - 0.2f)
                .Scaled(Chance.Value < 0.5f ? size : -size, size)
                .Add(new Sprite(look.Art(Chance.Pick(look.Scenery)), RunnerOrder.Scenery));
        }
    }
}
