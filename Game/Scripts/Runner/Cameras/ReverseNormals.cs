namespace Fluffins;

/// <summary>Turns its object's mesh inside out. The mesh is changed in place, so whatever shares it follows.</summary>
public sealed class ReverseNormals : Component
{
    protected override void WhenStarted()
    {
        if (Owner.Find<MeshSprite>()?.Mesh is not { } mesh) return;
        foreach (ref var normal in mesh.Normals.AsSpan()) normal = -normal;
        foreach (var triangles in mesh.Pieces)
        {
            for (var i = 0; i + 2 < triangles.Length; i += 3) (triangles[i], triangles[i + 1]) = (triangles[i + 1], triangles[i]);
        }
    }
}
