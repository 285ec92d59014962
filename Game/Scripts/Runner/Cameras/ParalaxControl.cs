namespace Fluffins;

/// <summary>Two copies of a background layer that scroll left and leapfrog each other, so that the layer never ends.</summary>
public sealed class ParalaxControl : Component
{
    private const float Overlap = 0.1f;

    public Transform[] paralaxObj = [];
    public Sprite[] paralaxSprRend = [];

    /// <summary>The world x left of which a copy is moved forward.</summary>
    public float ReloadPosX;

    public float SpeedParalax;

    /// <summary>Set, a wrapped copy moves on by two widths; clear, it jumps to <see cref="DefaultPosX"/>.</summary>
    public bool DoubleType;

    public float DefaultPosX;

    private int initNmbr, secondaryNmbr = 1;
    private bool _isCanMove;

    public void SetCanMove(bool isCanMove) => _isCanMove = isCanMove;

    public void MoveY(float needPosY) => Transform.Y -= needPosY;

    protected override void EachFrame()
    {
        if (!_isCanMove) return;
        foreach (var copy in paralaxObj) copy.X -= SpeedParalax * Clock.Delta;
        ReloadCheck();
    }

    private void ReloadCheck()
    {
        if (paralaxObj[initNmbr].X >= ReloadPosX) return;
        paralaxObj[initNmbr].X = DoubleType ? DoubleTypeParalaxPosX() : DefaultPosX;
        (initNmbr, secondaryNmbr) = (secondaryNmbr, initNmbr);
    }

    private float DoubleTypeParalaxPosX() => paralaxObj[initNmbr].X + 2 * paralaxSprRend[secondaryNmbr].Picture!.Size.X - Overlap;
}
