namespace Fluffins.Engine;

/// <summary>A value within a range, shown by a fill, a handle or both. When it is not interactable it is a meter.</summary>
public class Slider : Control, IDragListener
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Runs from the bottom to the top in place of from left to right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Shown as far as the value reaches.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Its anchors follow the value along its parent.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The share of its way that the handle itself covers, as on a scroll bar.</summary>
    public float HandleShare { get; set => Change(ref field, value); }

    public float Value
    {
        get => Math.Clamp(value, Min, Math.Max(Min, Max));
        set
        {
            float before = Value;
            this.value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            ShowValue();
            if (Value != before) Log.Guard(Changed, Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share { get => Max > Min ? (Value - Min) / (Max - Min) : 0; set => Value = float.Lerp(Min, Max, value); }

    public override void WhenPressed(PointerEvent pointer)
    {
        base.WhenPressed(pointer);
        WhenDragged(pointer);
    }

    public void WhenDragged(PointerEvent pointer)
    {
        if (!Reacts || HandleShare >= 1) return;
        var way = Handle?.Parent as UiRect ?? this.Rect;
        var along = (pointer.PointIn(way) - way.Area.Min) / way.Size;
        Share = ((IsVertical ? along.Y : along.X) - HandleShare / 2) / (1 - HandleShare);
    }

    void IDragListener.WhenDragBegins(PointerEvent pointer) { }

    void IDragListener.WhenDragEnds(PointerEvent pointer) { }

    protected override void WhenCreated() => ShowValue();

    private void Change(ref float setting, float to)
    {
        setting = to;
        ShowValue();
    }

    private void ShowValue()
    {
        FillImage?.Fill = Share;
        float from = Share * (1 - HandleShare), to = from + HandleShare;
        if (IsVertical) Handle?.SetAnchors(new Vector2(0, from), new Vector2(1, to));
        else Handle?.SetAnchors(new Vector2(from, 0), new Vector2(to, 1));
    }
}
