namespace Vembleton.Platform.Materials;

/// <summary>The name of a shader value, given as text or as its <see cref="Shader.PropertyId"/>.</summary>
public readonly record struct ShaderProperty(int Id)
{
    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty MainTexture = "mainTexture";

    public static implicit operator ShaderProperty(int id) => new(id);

    public static implicit operator ShaderProperty(string name) => new(Shader.PropertyId(name));
}
