namespace Vembleton.Game.World;

/// <summary>Small random draws that many lane parts share.</summary>
internal static class LaneDraws
{
    /// <summary>A pitch close enough to 1 to pass for the same sound.</summary>
    public static float Pitch() => Rng.Range(0.95f, 1.05f);

    public static T OneOf<T>(IReadOnlyList<T> options) => options[Rng.Range(0, options.Count)];

    /// <summary>Any column but the rightmost.</summary>
    public static int Column() => Rng.Range(-WorldManager.EdgeColumn, WorldManager.EdgeColumn);

    /// <summary>The offset from a platform's centre to one of its cells; the centre itself unless it is two or three wide.</summary>
    public static float CellOf(int width) => width switch
    {
        2 => Rng.Range(0, 2) - 0.5f,
        3 => Rng.Range(-1, 2),
        _ => 0,
    };

    /// <summary>Keeps the loops of neighbouring lanes and movers from sounding in unison.</summary>
    public static float PlaceIn(SoundClip? clip) => Rng.Range(0, clip?.Length ?? 0f);
}
