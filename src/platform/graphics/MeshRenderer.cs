/*
 * Holds the mesh to draw and supplies its bounds to the base renderer, or default bounds without
 * one.
 */
namespace Vembleton.Platform;

/// <summary>Draws a mesh at its object's pose.</summary>
[Shorthand("model", nameof(Mesh))]
[Shorthand("material", nameof(SharedMaterial))]
[Shorthand("castShadows", nameof(CastShadows))]
public sealed class MeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
