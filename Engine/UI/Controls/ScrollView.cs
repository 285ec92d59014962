namespace Fluffins.Engine;

/// <summary>
/// Slides a larger child behind its own rectangle, by dragging, flinging, the wheel or a bar. Add a mask to cut it.
/// </summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 60;

    // The share of a fling's speed that is left after a second.
    private const float Glide = 0.03f;

    private Vector2? grip;
    private Vector2 speed, lastOffset;

    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>A vertical slider from 0 to 1; it is shown only while the content overflows.</summary>
    public Slider? VerticalBar
    {
        get;
        set
        {
            field?.Changed -= FollowBar;
            field = value;
            field?.Changed += FollowBar;
        }
    }

    /// <summary>What is in view, from (0, 0) for the content's bottom left to (1, 1) for its top right.</summary>
    public Vector2 Position
    {
        get => new(Overflow.X > 0 ? Offset.X / Overflow.X : 0, Overflow.Y > 0 ? Offset.Y / Overflow.Y : 1);
        set => (Offset, speed) = (value * Overflow, default);
    }

    private Rect ContentArea => Content is null ? this.Rect.Area : Content.Area with
    {
        X = Content.Area.X + Content.LocalX,
        Y = Content.Area.Y + Content.LocalY,
    };

    private Vector2 Overflow => Vector2.Max(ContentArea.Size - this.Rect.Size, Vector2.Zero);

    /// <summary>From the content's bottom left to the view's. Content that does not overflow stays where it was put.</summary>
    private Vector2 Offset
    {
        get => this.Rect.Area.Min - ContentArea.Min;
        set
        {
            var free = new Vector2(Horizontal && Overflow.X > 0 ? 1 : 0, Vertical && Overflow.Y > 0 ? 1 : 0);
            Content?.AnchoredPosition += (Offset - Vector2.Clamp(value, Vector2.Zero, Overflow)) * free;
        }
    }

    void IDragListener.WhenDragBegins(PointerEvent pointer) => grip = pointer.PointIn(this.Rect) + Offset;

    void IDragListener.WhenDragged(PointerEvent pointer) => Offset = grip - pointer.PointIn(this.Rect) ?? Offset;

    void IDragListener.WhenDragEnds(PointerEvent pointer) => grip = null;

    void IWheelListener.WhenWheelTurns(float notches) => Offset += new Vector2(Vertical ? 0 : -notches, notches) * UnitsPerNotch;

    protected override void WhenDisabled() => (grip, speed) = (null, default);

    protected override void AfterFrame()
    {
        float seconds = Clock.RealDelta;
        if (grip is null)
        {
            bool isOverruled = VerticalBar is { IsHeld: true } || Input.Wheel != 0;
            speed = isOverruled || speed.Length() < 1 ? default : speed * MathF.Pow(Glide, seconds);
            Offset += speed * seconds;
        }
        else if (seconds > 0)
        {
            speed = Vector2.Lerp(speed, (Offset - lastOffset) / seconds, 0.3f);
        }

        lastOffset = Offset;
        if (VerticalBar is not { } bar) return;
        bar.Owner.SetActive(Overflow.Y > 0);
        if (Overflow.Y > 0) (bar.HandleShare, bar.Value) = (this.Rect.Size.Y / ContentArea.Height, Position.Y);
    }

    private void FollowBar(float share) => Offset = Offset with { Y = share * Overflow.Y };
}
