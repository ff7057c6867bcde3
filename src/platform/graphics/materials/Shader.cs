namespace Vembleton.Platform.Materials;

/// <summary>A way of drawing a surface: a few switches, and GLSL statements that the renderer splices into its own programs.</summary>
[AssetKind("shaders")]
public sealed class Shader : Asset
{
    private static readonly Dictionary<string, int> Ids = [];

    public bool lit = true;
    public BlendMode blend;
    public bool depthTest = true;
    public bool twoSided;

    /// <summary>The shader's uniforms, with the values they have when nothing sets them.</summary>
    public Dictionary<string, ShaderValue> values = [];

    /// <summary>Further textures that it samples, besides the main one.</summary>
    public string[] textures = [];

    /// <summary>May change <c>world</c>; also sees <c>local</c>, <c>origin</c> and <c>time</c>.</summary>
    public string vertex = "";

    /// <summary>May change <c>colour</c>; also sees <c>unlit</c>, <c>uv</c>, <c>world</c>, <c>normal</c> and <c>time</c>.</summary>
    public string fragment = "";

    /// <summary>Vertex colours under the scene's lights and shadows.</summary>
    public static Shader Lit { get; } = new() { Name = "lit" };

    /// <summary>Unlit and see-through, as sprites and text are.</summary>
    public static Shader Sprite { get; } = new() { Name = "sprite", lit = false, blend = BlendMode.Alpha, twoSided = true };

    /// <summary>Values for every shader that declares them, unless a material or renderer has its own.</summary>
    public static ShaderValues Globals { get; } = new();

    public static Shader? Find(string name) => Content.Load<Shader>(name);

    /// <summary>The number that stands for a value's name.</summary>
    public static int PropertyId(string name) => Ids.TryGetValue(name, out var id) ? id : Ids[name] = Ids.Count;
}
