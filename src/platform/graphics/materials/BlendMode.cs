namespace Vembleton.Platform.Materials;

/// <summary>How a surface's colour combines with what is already drawn.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}
