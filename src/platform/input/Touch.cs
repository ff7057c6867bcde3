namespace Vembleton.Platform;

/// <summary>One finger in one frame, in screen pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta = default, TouchType Type = TouchType.Direct);
