namespace Fluffins.Engine;

/// <summary>
/// A figure of cut-out pictures on bones, with its origin on the object. Cameras draw it, unless a
/// <see cref="SkeletonImage"/> beside it shows it in a canvas. Everything can be set before the object is first active.
/// </summary>
public sealed partial class Skeleton : Renderer, IFadeable
{
    // Pictures and objects run y up, a figure's pixels y down.
    private static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(1, -1);

    private readonly List<(string Bone, Sprite Sprite)> held = [];
    private Sprite?[] heldAt = [];
    private Pose pose = new(SkeletonData.Empty);
    private CrossFade fade = new(new Pose(SkeletonData.Empty));

    public Skeleton() { }

    /// <summary>A shipped skeleton that, if a clip is named, loops it from the start.</summary>
    public Skeleton(string data, string? startClip = null, int order = 0) =>
        (Data, StartClip, Order) = (SkeletonData.Load(data), startClip, order);

    /// <summary>Other data clears the tracks; the skin's name, the handlers and what it holds stay.</summary>
    public SkeletonData Data
    {
        get;
        set
        {
            field = value;
            LoadPictures();
            pose = new Pose(value);
            fade = new CrossFade(pose);
            wasSeen = false;
            for (var track = 0; track < Tracks; track++)
            {
                EmptyQueue(track);
                GiveUp(playing[track]);
                playing[track] = null;
            }
            SeatHeldSprites();
            if (IsRunning) PlayStartClip();
        }
    } = SkeletonData.Empty;

    /// <summary>Null shows the bones' own pictures. A name that the data lacks is logged and changes nothing.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is null || Data == SkeletonData.Empty || Data.HasSkin(value)) field = value;
            else Log.Error($"Skeleton '{Data.Name}' has no skin '{value}'.");
            LoadPictures();
        }
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Blend Blend { get; set; }

    /// <summary>What its present pose covers in the world; valid while it is inactive too.</summary>
    public Rect Bounds
    {
        get
        {
            Solve();
            var (pictures, toWorld) = (Data.Pictures(Skin), Mirror * PixelsToWorld);
            Rect? covered = null;
            for (var bone = 0; bone < pictures.Length; bone++)
            {
                if (pictures[bone] is not { } picture || pose.Alpha(bone) <= 0) continue;
                var part = PixelArea(picture).Transformed(Mirror * pose.Placement(bone) * toWorld);
                covered = covered?.Union(part) ?? part;
            }
            return covered ?? new Rect(Transform.Place, Vector2.Zero);
        }
    }

    private Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(1 / Data.Unit) * Transform.ToWorld;

    /// <summary>
    /// Takes over the drawing of a sprite: it rides on a bone, at that bone's depth among the parts. Its object's local
    /// position and angle count from the bone, and its picture, colour and active flag still apply.
    /// </summary>
    public Skeleton Hold(string bone, Sprite sprite)
    {
        sprite.Enabled = false;
        held.Add((bone, sprite));
        SeatHeldSprites();
        return this;
    }

    /// <summary>Where a bone's joint is in the world.</summary>
    public Vector2 PlaceOf(string bone)
    {
        Solve();
        var joint = NeedBone(bone) is >= 0 and var index ? pose.Joint(index).Translation : Vector2.Zero;
        return Vector2.Transform(joint, Mirror * PixelsToWorld);
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Owner.Find<SkeletonImage>() is null) DrawFigure(list, PixelsToWorld * worldToScreen, Color.White);
    }

    /// <summary>Draws it given the mapping from its pixels, y up, to the screen's.</summary>
    internal void DrawFigure(DrawList list, in Matrix3x2 pixelsToScreen, Color tint)
    {
        Solve();
        var (pictures, toScreen, color) = (Data.Pictures(Skin), Mirror * pixelsToScreen, Color * tint);
        foreach (var bone in Data.DrawOrder)
        {
            if (pictures[bone] is { } picture)
            {
                var shade = Data.Bones[bone].Shade;
                list.Add(picture, PixelArea(picture), Mirror * pose.Placement(bone) * toScreen,
                    color * new Color(shade, shade, shade, pose.Alpha(bone)), Blend);
            }
            if (heldAt[bone] is { Picture: { } carried, IsGone: false, Owner.IsLive: true } sprite)
            {
                var onBone = Matrix3x2.CreateScale(sprite.Transform.LocalScale)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(sprite.Transform.LocalAngle));
                onBone.Translation = new Vector2(sprite.Transform.LocalX, sprite.Transform.LocalY);
                onBone *= Matrix3x2.CreateScale(Data.Unit, -Data.Unit);
                list.Add(carried, carried.Area, onBone * pose.Joint(bone) * toScreen,
                    color * sprite.Color.WithAlpha(sprite.Alpha * pose.Alpha(bone)), sprite.Blend);
            }
        }
    }

    // Reading a picture's file in the middle of a frame would stall it, so that happens when the look is chosen.
    private void LoadPictures() => _ = Data.Pictures(Skin);

    private static Rect PixelArea(Picture picture) => new(-picture.Pivot * picture.PixelSize, picture.PixelSize);

    private void SeatHeldSprites()
    {
        heldAt = new Sprite?[Data.Bones.Length];
        if (Data == SkeletonData.Empty) return;
        foreach (var (bone, sprite) in held)
            if (NeedBone(bone) is >= 0 and var index) heldAt[index] = sprite;
    }

    private int NeedBone(string name)
    {
        var index = Data.FindBone(name);
        if (index < 0) Log.Error($"Skeleton '{Data.Name}' has no bone '{name}'.");
        return index;
    }
}
