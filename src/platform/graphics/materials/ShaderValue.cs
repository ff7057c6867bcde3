namespace Vembleton.Platform.Materials;

/// <summary>A number, vector, colour or texture for a shader.</summary>
public readonly record struct ShaderValue(Vector4 Vector, bool IsNumber = false, Texture? Texture = null)
{
    /// <summary>A list is a vector; six or eight hex digits and anything that is not a number are a colour.</summary>
    public static ShaderValue FromContent(ContentNode node)
    {
        if (node.IsList)
        {
            float[] parts = [.. node.As<float[]>(), 0, 0, 0, 0];
            return new ShaderValue(new Vector4(parts));
        }
        var isNumber = !Color.TryHex(node.Text, out _) && node.Text.All(letter => char.IsAsciiDigit(letter) || letter is '.' or '-');
        return isNumber ? new ShaderValue(new Vector4(node.As<float>()), IsNumber: true) : new ShaderValue(Color.FromContent(node).ToVector());
    }
}
