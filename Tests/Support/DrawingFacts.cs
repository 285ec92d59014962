using Fluffins.Desktop;

namespace Fluffins.Tests;

/// <summary>A test that draws, which is skipped on a machine that has no graphics driver.</summary>
public sealed class DrawingFactAttribute : FactAttribute
{
    internal static readonly Lazy<string?> Obstacle = new(() =>
    {
        try
        {
            Window.OpenUnseen(PixelSize.Standard).Dispose();
            return null;
        }
        catch (CannotStartException problem)
        {
            return problem.Message;
        }
    });

    public DrawingFactAttribute() => Skip = Obstacle.Value;
}

/// <inheritdoc cref="DrawingFactAttribute"/>
public sealed class DrawingTheoryAttribute : TheoryAttribute
{
    public DrawingTheoryAttribute() => Skip = DrawingFactAttribute.Obstacle.Value;
}
