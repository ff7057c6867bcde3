/*
 * Keeps one entry per property in a dictionary keyed by property id, so names read from content
 * and ShaderProperty arguments reach the same slot. Each setter replaces the whole entry: giving a
 * property a texture drops its vector, and the other way round. The getters return a default for a
 * missing id, so only TryGet tells an unset value from a stored zero.
 */
namespace Vembleton.Platform.Materials;

/// <summary>A block of named shader values: a material's, one renderer's overrides, or the global ones. Unset values read as zero.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<int, ShaderValue> values = [];

    public bool IsEmpty => values.Count == 0;

    public static ShaderValues FromContent(ContentNode node)
    {
        var block = new ShaderValues();
        foreach (var (name, value) in node.As<Dictionary<string, ShaderValue>>())
        {
            block.values[Shader.PropertyId(name)] = value;
        }
        return block;
    }

    public bool TryGet(ShaderProperty name, out ShaderValue value) => values.TryGetValue(name.Id, out value);

    public float GetFloat(ShaderProperty name) => GetVector(name).X;

    public Vector4 GetVector(ShaderProperty name) => values.GetValueOrDefault(name.Id).Vector;

    public Color GetColor(ShaderProperty name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(ShaderProperty name) => values.GetValueOrDefault(name.Id).Texture;

    /// <summary>
    /// The number fills all four components, so after setting 2, GetVector gives (2, 2, 2, 2) and
    /// GetFloat reads X.
    /// </summary>
    public void SetFloat(ShaderProperty name, float value) => values[name.Id] = new ShaderValue(new Vector4(value), IsNumber: true);

    public void SetVector(ShaderProperty name, Vector4 value) => values[name.Id] = new ShaderValue(value);

    public void SetColor(ShaderProperty name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(ShaderProperty name, Texture? value) => values[name.Id] = new ShaderValue(default, Texture: value);

    public void Clear() => values.Clear();

    /// <summary>Replaces every value with the other block's.</summary>
    public void CopyFrom(ShaderValues other)
    {
        // Without this, values the other block lacks would survive the copy.
        values.Clear();
        foreach (var (id, value) in other.values)
        {
            values[id] = value;
        }
    }
}
