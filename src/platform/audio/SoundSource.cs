namespace Vembleton.Platform;

/// <summary>Plays its own clip and any number of one-shots; its volume and pitch apply to all of them as they play.</summary>
[Shorthand("sound", nameof(Clip))]
public sealed class SoundSource : Component
{
    private const float WidestPan = 0.6f;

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

    [Authored]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Mute { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => VoiceCount > 0;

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

    /// <summary>Starts the clip again.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        Start(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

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
