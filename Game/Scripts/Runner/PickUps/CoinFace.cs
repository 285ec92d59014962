namespace Fluffins;

/// <summary>The look that all coins of a scene share; the world generator sets it.</summary>
public sealed class CoinMaterial
{
    public Picture? MainTexture { get; set; }
}

/// <summary>Draws a coin spinning, a little later than its neighbour, so that a wave runs along a row.</summary>
public sealed class CoinFace(CoinMaterial material) : Sprite
{
    private const float TurnRate = 3.2f, LagPerUnit = 0.45f, EdgeOn = 0.22f;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var turn = MathF.Abs(MathF.Cos(Clock.Now * TurnRate - Transform.X * LagPerUnit));
        if (material.MainTexture is { } face)
            list.Add(face, face.Area, Matrix3x2.CreateScale(float.Lerp(EdgeOn, 1, turn), 1) * PictureToWorld * worldToScreen,
                Color, Blend);
    }

    protected override void WhenStarted() => Picture = material.MainTexture;
}
