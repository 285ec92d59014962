namespace Fluffins.Content;

// What floats: ledges that a double jump reaches, the ramp from one of them to the upper level, and the platforms up there.
public sealed partial class GroundPieces
{
    private const float LedgeTop = 12.4f, UpperTop = 24.54f;

    // A flying platform's surface, from the bottom of its picture.
    private const float FlyingSurface = 1.6f;

    /// <summary>The world y of a ledge's surface.</summary>
    public const float LedgeLevel = Floor + LedgeTop;

    /// <summary>
    /// The world y of the upper level's surface: high enough for a joining hero's rays to find it before it hops.
    /// </summary>
    public const float UpperLevel = Floor + UpperTop;

    /// <summary>The world y at which flying platforms are placed.</summary>
    public const float FlyingFloor = UpperLevel - FlyingSurface;

    public PlatformTemplate Upper => Kind("Upper", Platform.TypePlatform.StandartType, 0, UpperSegment) with { IsUpper = true };

    /// <summary>The short flying platform and the long one.</summary>
    public Template[] FlyingPlatforms =>
        [new(() => Flying(isLong: false).Inactive()), new(() => Flying(isLong: true).Inactive())];

    /// <summary>A thin platform with its pivot at the bottom left, 8 or 12 units long.</summary>
    public SceneObject Flying(bool isLong)
    {
        var platform = new SceneObject(isLong ? "FlyLong" : "FlyShort");
        var sprite = platform.Add(new Sprite(look.Art(platform.Name), RunnerOrder.Ledge));
        var underside = FlyingSurface - RunnerTuning.LedgeThickness;
        var top = Solid(platform, 0, sprite.Picture!.Size.X, underside, FlyingSurface, RunnerTags.UpPlatform);
        return platform.With(new FlyingPlatformControl { SprRend = sprite })
            .With(new UpPlatformControl { colGround = top, yDistanceInTrig = FlyingSurface });
    }

    /// <summary>Hangs a ledge over the start of a piece, under the place of its coin row.</summary>
    public SceneObject WithLedge(SceneObject piece, bool isLong)
    {
        Hang(Flying(isLong), piece, isLong ? 1.4f : 1.7f, LedgeTop - FlyingSurface);
        return piece;
    }

    private static SceneObject Hang(SceneObject part, SceneObject piece, float x, float y)
    {
        part.At(x, y).SetParent(piece, keepWorldPlace: false);
        return part;
    }

    private SceneObject UpperSegment()
    {
        // Thin, or a hero who jumps under the slope would catch hold of it from far below.
        const float Foot = 12, Thickness = 0.6f;

        // The climb waits a moment before it begins, so the slope that is drawn lies this much further on.
        const float Lag = 0.5f;

        var (ramp, segment) = (Ramp.Upper, Stretch("FlatA", "NarrowB", "FlatB"));
        Hang(Flying(isLong: true), segment, Foot + Lag - 12, LedgeTop - FlyingSurface);
        segment.Child("Sign").At(3, LedgeTop - 0.2f).Add(new Sprite(look.Art("SignUp"), RunnerOrder.OnGround));
        segment.Child("Slope").At(Foot + Lag - 1, LedgeTop - FlyingSurface)
            .Add(new Sprite(look.Art("SkyRamp"), RunnerOrder.SkyRamp));
        var top = Hang(Flying(isLong: false), segment, Foot + Lag + ramp.Length - 0.5f, UpperTop - FlyingSurface);

        // As on the ground, the collider lies a ray's reach ahead of the hero's path.
        var origin = new Vector2(Foot + ramp.Reach, UpperTop + Hover - ramp.Height);
        var (left, right) = (Foot + RunnerTuning.HeroHalfWidth, Foot + ramp.Length + Lag + RunnerTuning.HeroHalfWidth);
        Vector2[] points =
        [
            new(left, LedgeTop - Thickness), new(left, LedgeTop + 0.2f), new(left + Lag / 2, LedgeTop + 0.2f),
            new(right - Lag, UpperTop), new(right, UpperTop), new(right, UpperTop - Thickness),
        ];
        segment.Child("Ramp").At(origin).OnLayer(Layers.Ground).Tagged(RunnerTags.UpperRamp)
            .Add(new PolygonCollider { Points = points, Offset = -origin });

        return segment.With(new UpperControl
        {
            xDestroyPos = RunnerTuning.UpperRemovalLine,
            rightObj = top.Transform,
            rightObjSprRend = top.Get<Sprite>(),
        });
    }
}
