namespace Vembleton.Game.Core.Rendering;

/// <summary>Keeps one material on everything under it, including what is added later.</summary>
public sealed class ChangeAllMaterialsUnderRoot : Component
{
    [Required] public Material forceMaterial = null!;

    private readonly List<Renderer> renderers = [];

    protected override void OnFrame()
    {
        renderers.Clear();
        CollectInChildren(renderers);
        foreach (var renderer in renderers)
        {
            renderer.SharedMaterial = forceMaterial;
        }
    }
}
