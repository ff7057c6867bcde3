namespace Vembleton.Platform.Audio;

/// <summary>Plays its own clip and any number of one-shots; its volume and pitch apply to all of them as they play.</summary>
[Shorthand("sound", nameof(Clip))]
public sealed class SoundSource : Component
{
    private const float WidestPan = 0.6f;

    /// <summary>How far a sound played at a point carries: a few lanes either way of the avatar.</summary>
    private const float PointReach = 20;

    /// <summary>Under this a stopped clock would keep a finished point source for good.</summary>
    private const float MinimumTimeScale = 0.01f;

    public bool playOnEnable;
    public bool ignoresListenerPause;

    /// <summary>Silent at this distance from the listener; 0 plays at full volume everywhere.</summary>
    public float maxDistance;

    /// <summary>At full volume within this distance.</summary>
    public float minDistance = 1;

    [Authored]
    public SoundClip? Clip { get; set; }

    [Authored]
    public bool Loop { get; set; }

    /// <summary>May go above 1 to lift a quiet clip; the mixer's limiter keeps the sum from clipping.</summary>
    [Authored]
    public float Volume { get; set => field = Math.Max(0, value); } = 1;

    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Mute { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding. A paused source is not playing.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    /// <summary>Holds the clip and the one-shots where they are, until <see cref="UnPause"/>, <see cref="Play"/> or <see cref="Stop"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Position
    {
        get => (float)(Cursor / Mixer.SampleRate);
        set => Cursor = Math.Max(0, value) * Mixer.SampleRate;
    }

    internal double Cursor { get; set; }

    internal int VoiceCount { get; set; }

    /// <summary>Left and right gain by distance and side, worked out on the main thread for the mixer.</summary>
    internal Vector2 Placement { get; private set; }

    /// <summary>Starts the clip again, from the start unless <see cref="Position"/> was set while stopped.</summary>
    public void Play()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: false);
        Start(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever this source plays. On a paused source it waits with the rest.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Stop()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: true);
    }

    /// <summary>Pausing a silent source does nothing, so that a later one-shot is not held.</summary>
    public void Pause() => IsPaused = VoiceCount > 0;

    public void UnPause() => IsPaused = false;

    /// <summary>
    /// Plays a clip once from a point in the world, fading with its distance from the listener, on a source of its own that goes
    /// when the clip ends.
    /// </summary>
    public static SoundSource PlayAtPoint(SoundClip clip, Vector3 point, float volume = 1)
    {
        var source = new SceneObject($"Sound {clip.Name}").Add<SoundSource>(source => (source.maxDistance, source.Volume) = (PointReach, volume));
        source.Transform.Position = point;
        source.PlayOneShot(clip);
        // The mixer plays in real time, and the destruction waits in game time.
        source.Owner.Destroy(clip.Length * Math.Max(Time.Scale, MinimumTimeScale));
        return source;
    }

    internal void Place()
    {
        if (maxDistance <= 0 || SoundListener.Ears is not { } ears)
        {
            Placement = Vector2.One;
            return;
        }
        var offset = Transform.Position - ears.Position;
        var nearness = 1 - Maths.InverseLerp(minDistance, maxDistance, offset.Length());
        var pan = Maths.Clamp(2 * Vector3.Dot(offset, ears.Right) / maxDistance, -1, 1) * WidestPan;
        Placement = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * nearness * nearness;
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Start(SoundClip? clip, float volume, bool isOneShot)
    {
        // A component beside this one may play from its own enabled hook, just before ours.
        if (clip is not null && Enabled && Owner.ActiveInHierarchy && !IsDestroyed)
        {
            Place();
            Mixer.Start(this, clip, volume, isOneShot);
        }
    }
}
