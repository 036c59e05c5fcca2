namespace Vellrun.Content;

/// <summary>Hangs the meshes of a model under a node.</summary>
public static class ModelParts
{
    /// <summary>Adds a child that shows a mesh. Only lit, opaque parts cast a shadow.</summary>
    public static Node AddPart(this Node parent, string name, Mesh mesh, Vector3 position = default, Material? material = null)
    {
        material ??= Material.Painted;
        Node part = parent.AddChild(name, position);
        if (mesh.TriangleCount > 0)
            part.Add(new MeshView(mesh) { Material = material, CastsShadow = material is { IsLit: true, Blend: Blend.Opaque } });
        return part;
    }
}
