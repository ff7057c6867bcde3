namespace Vembleton.Platform;

/// <summary>A renderer that writes its quads anew for each camera, as sprites, text and particles do.</summary>
public abstract class QuadRenderer : Renderer
{
    protected override Material DefaultMaterial => Material.Sprite;

    /// <summary>The list arrives with this object's world matrix and material, and no clip.</summary>
    protected internal abstract void AppendQuads(QuadList quads);
}
