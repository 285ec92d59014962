namespace Nimbo;

/// <summary>Small sums on UI rectangles.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre and leaves the rectangle where it is.</summary>
    public static void CenterPivot(UiRect rt)
    {
        var centre = new Vector2(0.5f);
        rt.AnchoredPosition += MultiplyV2(centre - rt.Pivot, rt.SizeDelta, rt.LocalScale);
        rt.Pivot = centre;
    }

    public static Vector2 MultiplyV2(params Vector2[]? items) => (items ?? []).Aggregate(Vector2.One, Vector2.Multiply);
}
