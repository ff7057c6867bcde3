namespace Vembleton.Game.Frontend.Text;

/// <summary>Measures text meshes.</summary>
public static class CharacterExtensions
{
    /// <summary>The width of the text in its own units, before any fitting or scaling.</summary>
    public static float GetWidth(this TextMesh mesh) => mesh.Width;

    public static void ShrinkToWidth(this TextMesh mesh, float widest) =>
        mesh.Transform.LocalScale = new Vector3(widest / MathF.Max(mesh.GetWidth(), widest));
}
