namespace Vembleton.Platform;

/// <summary>A pad's buttons; the face buttons go by their place.</summary>
public enum PadButton
{
    Up, Down, Left, Right,
    South, East, West, North,
    LeftShoulder, RightShoulder, Select, Start,
}
