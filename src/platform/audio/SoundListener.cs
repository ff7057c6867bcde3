namespace Vembleton.Platform.Audio;

/// <summary>The ears: the latest enabled listener is where distances are measured from. Volume and pause hold without one.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    public static float Volume { get; set; } = 1;

    /// <summary>Holds every source where it is, but those that ignore the pause.</summary>
    public static bool Paused { get; set; }

    internal static Transform? Ears => Listening.Count > 0 ? Listening[^1].Transform : null;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
