/*
 * Passes calls straight through to the renderer's Overrides, keyed by a shader property's number
 * rather than its name. Nothing is cached here, and callers must pick the method that matches the
 * property's type.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Reads and writes one renderer's own shader values, leaving its shared material alone.</summary>
public static class RendererEx
{
    public static float GetPropertyBlockFloat(this Renderer renderer, int nameID) => renderer.Overrides.GetFloat(nameID);

    public static void SetPropertyBlockFloat(this Renderer renderer, int nameID, float value) => renderer.Overrides.SetFloat(nameID, value);

    public static Color GetPropertyBlockColor(this Renderer renderer, int nameID) => renderer.Overrides.GetColor(nameID);

    public static void SetPropertyBlockColor(this Renderer renderer, int nameID, Color colour) => renderer.Overrides.SetColor(nameID, colour);

    public static void SetPropertyBlockVector(this Renderer renderer, int nameID, Vector4 vector) => renderer.Overrides.SetVector(nameID, vector);
}
