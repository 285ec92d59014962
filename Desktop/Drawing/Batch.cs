using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>Gathers triangles and hands them to the device in as few calls as their textures allow.</summary>
public sealed unsafe class Batch(SDL_Renderer* renderer)
{
    private SDL_Vertex[] vertices = new SDL_Vertex[8192];
    private int[] indices = new int[12288];
    private int vertexCount;
    private int indexCount;
    private TexturePage? page;
    private Stroke stroke;

    /// <summary>How many calls have gone to the device so far.</summary>
    public long Calls { get; private set; }

    /// <summary>Chooses what the next triangles are drawn with; no page means plain colour.</summary>
    public void Use(TexturePage? nextPage, Stroke nextStroke)
    {
        if (nextPage != page || nextStroke != stroke)
            Flush();
        (page, stroke) = (nextPage, nextStroke);
    }

    /// <summary>Adds the triangles of a shape; follow it with that shape's corners, which they count from 0.</summary>
    public void AddTriangles(ReadOnlySpan<int> corners)
    {
        if (indexCount + corners.Length > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + corners.Length));
        foreach (var corner in corners)
            indices[indexCount++] = vertexCount + corner;
    }

    public void AddCorner(Vector2 position, Vector2 texel, Vector4 premultiplied)
    {
        if (vertexCount == vertices.Length)
            Array.Resize(ref vertices, 2 * vertexCount);
        vertices[vertexCount++] = new()
        {
            position = new() { x = position.X, y = position.Y },
            color = new() { r = premultiplied.X, g = premultiplied.Y, b = premultiplied.Z, a = premultiplied.W },
            tex_coord = new() { x = texel.X, y = texel.Y },
        };
    }

    public void Flush()
    {
        if (indexCount == 0)
            return;

        if (page is null)
            SDL_SetRenderDrawBlendMode(renderer, stroke.BlendMode);
        else
            page.SetStroke(stroke);

        fixed (SDL_Vertex* vertexData = vertices)
        fixed (int* indexData = indices)
            SDL_RenderGeometry(renderer, page is null ? null : page.Handle, vertexData, vertexCount, indexData, indexCount);
        vertexCount = indexCount = 0;
        Calls++;
    }
}
