namespace Vembleton.Game.Core.Effects;

/// <summary>Shows one of some meshes each time it is switched on.</summary>
public sealed class RandomiseMeshOnEnable : Component
{
    public Mesh[] options = [];
    [Required] public MeshRenderer meshFilter = null!;

    protected override void OnEnabled() => meshFilter.Mesh = options.RandomElement() ?? meshFilter.Mesh;
}
