namespace Vembleton.Platform.Materials;

/// <summary>A shader with its values, shared by every renderer that names it.</summary>
[AssetKind("materials")]
public sealed class Material : Asset
{
    private Dictionary<Shader, Material>? variants;

    public Material() => Color = Color.White;

    /// <summary>What a mesh is drawn with when it names no material.</summary>
    public static Material Default { get; } = new() { Name = "default" };

    public static Material Sprite { get; } = new() { Name = "sprite", Shader = Shader.Sprite };

    [Authored]
    public Shader Shader { get; set; } = Shader.Lit;

    /// <summary>Setting this lays the values over those the material has.</summary>
    [Authored]
    public ShaderValues Values
    {
        get;
        init
        {
            var (colour, texture) = (Color, Texture);
            field.CopyFrom(value);
            Color = value.TryGet(ShaderProperty.Color, out _) ? Color : colour;
            Texture ??= texture;
        }
    } = new();

    /// <summary>Multiplies the vertex colours.</summary>
    [Authored]
    public Color Color
    {
        get => Values.GetColor(ShaderProperty.Color);
        set => Values.SetColor(ShaderProperty.Color, value);
    }

    [Authored]
    public Texture? Texture
    {
        get => Values.GetTexture(ShaderProperty.MainTexture);
        set => Values.SetTexture(ShaderProperty.MainTexture, value);
    }

    [Authored]
    public Vector2 TextureOffset { get; set; }

    [Authored]
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Color GetColor(ShaderProperty name) => Values.GetColor(name);

    public Vector4 GetVector(ShaderProperty name) => Values.GetVector(name);

    public void SetFloat(ShaderProperty name, float value) => Values.SetFloat(name, value);

    public void SetColor(ShaderProperty name, Color value) => Values.SetColor(name, value);

    public void SetVector(ShaderProperty name, Vector4 value) => Values.SetVector(name, value);

    public void SetTexture(ShaderProperty name, Texture? value) => Values.SetTexture(name, value);

    /// <summary>The value a shader gets: a renderer's override, else this material's, else the global one.</summary>
    public ShaderValue? Find(ShaderProperty name, ShaderValues? overrides) =>
        (overrides is not null && overrides.TryGet(name, out var value)) || Values.TryGet(name, out value) || Shader.Globals.TryGet(name, out value)
            ? value
            : null;

    /// <summary>A copy that draws with another shader, made once for each shader and kept, so that a whole world can change its look without a copy for each thing in it.</summary>
    public Material WithShader(Shader shader)
    {
        if (shader == Shader)
        {
            return this;
        }
        variants ??= [];
        if (!variants.TryGetValue(shader, out var variant))
        {
            variants[shader] = variant = Clone();
            variant.Shader = shader;
        }
        return variant;
    }

    public Material Clone() => new() { Name = Name, Shader = Shader, Values = Values, TextureOffset = TextureOffset, TextureScale = TextureScale };
}
