namespace Engine.Rendering;

/// <summary>Draws a mesh where its object is. Mirroring it by a negative scale would turn it inside out.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    private Material? _ownMaterial;
    private Mesh? _ownMesh;

    /// <summary>Usually shared with other objects: change <see cref="OwnMesh"/> instead.</summary>
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Usually shared with other objects: change <see cref="OwnMaterial"/> instead.</summary>
    public Material Material { get; set; } = material;

    /// <summary>See-through surfaces never cast one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial => _ownMaterial == Material ? Material : Material = _ownMaterial = Material.Clone();

    /// <summary>The mesh, first replaced by a copy that only this renderer uses.</summary>
    public Mesh OwnMesh => _ownMesh == Mesh ? Mesh : Mesh = _ownMesh = Mesh.Clone();

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected internal override void Submit(DrawList list, Camera camera) =>
        list.Add(Mesh, Material, Transform.LocalToWorld, Material.Color, CastsShadow);
}
