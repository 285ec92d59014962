namespace Fluffins.Engine;

/// <summary>Triangles that code may edit at any time.</summary>
public sealed class Mesh
{
    public Vector2[] Points { get; set; } = [];

    /// <summary>For each point, its place in the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>For each point, the way it faces. Drawing is flat and does not use them.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>
    /// Groups of triangles; each triangle is three indices of points. The front is the side seen anticlockwise.
    /// </summary>
    public int[][] Pieces { get; set; } = [];
}
