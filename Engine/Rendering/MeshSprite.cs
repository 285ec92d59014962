/*
 * Draws a mesh's triangles, each handed to the draw list as a quad with its last corner doubled,
 * and reads the mesh afresh on each draw, so edits show without further calls.
 */
namespace Fluffins.Engine;

/// <summary>A picture stretched over a <see cref="Mesh"/>.</summary>
public sealed class MeshSprite : Renderer
{
    public Mesh? Mesh { get; set; }

    public Picture Picture { get; set; } = Picture.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>Leaves out the triangles that are seen from behind.</summary>
    public bool FrontOnly { get; set; }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Mesh is not { } mesh) return;
        var toScreen = Transform.ToWorld * worldToScreen;
        foreach (var piece in mesh.Pieces)
        {
            for (var i = 0; i + 2 < piece.Length; i += 3)
            {
                var (a, b, c) = (CornerAt(piece[i]), CornerAt(piece[i + 1]), CornerAt(piece[i + 2]));
                // Measured on screen, where anticlockwise gives a positive cross product, so
                // mirroring the object swaps front and back.
                if (!FrontOnly || Vector2.Cross(b.Position - a.Position, c.Position - a.Position) > 0)
                    list.Add(Picture, a, b, c, c);
            }
        }

        // Points beyond the end of Uvs take (0, 0).
        Corner CornerAt(int index) =>
            new(Vector2.Transform(mesh.Points[index], toScreen), index < mesh.Uvs.Length ? mesh.Uvs[index] : default, Color);
    }
}
