namespace Vembleton.Game.Core;

/// <summary>Reads a GUID without failing.</summary>
public static class GuidEx
{
    public static Guid? ParseOrNull(string? txt) => Guid.TryParse(txt, out var guid) ? guid : null;
}
