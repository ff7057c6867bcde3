using System.Runtime.InteropServices;

namespace Vembleton.Platform.Audio;

/// <summary>Mixes everything that plays into one stereo stream. The host's sound thread pulls it; without one, frame time moves it on.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    private const int MostVoices = 96;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / (0.25f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = new(MostVoices);
    private static float limiterGain = 1;

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills a block with the next frames, left and right.</summary>
    public static void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (Gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
            {
                if (voice.IsMoving)
                {
                    voice.AddTo(block);
                    voice.Advance(block.Length);
                }
            }
            RemoveFinished();
        }
        Limit(block);
    }

    internal static void Update(float elapsedSeconds)
    {
        lock (Gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
            {
                voice.Source.Place();
                if (!HasOutput && voice.IsMoving)
                {
                    voice.Advance(elapsedSeconds * SampleRate);
                }
            }
            RemoveFinished();
        }
    }

    internal static void Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        lock (Gate)
        {
            if (Voices.Count < MostVoices || !isOneShot)
            {
                Voices.Add(new Voice(source, clip, volume, isOneShot));
                source.VoiceCount++;
            }
        }
        Started?.Invoke(clip);
    }

    internal static void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0 && source.VoiceCount > 0; i--)
            {
                if (Voices[i].Source == source && (oneShotsToo || !Voices[i].IsOneShot))
                {
                    Remove(i);
                }
            }
        }
    }

    private static void RemoveFinished()
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].IsFinished)
            {
                Remove(i);
            }
        }
    }

    private static void Remove(int index)
    {
        var voice = Voices[index];
        voice.Source.VoiceCount--;
        voice.Cursor = 0;
        Voices.RemoveAt(index);
    }

    /// <summary>Ducks at once under a peak and recovers slowly, so a pile-up of sounds gets quieter instead of clipping.</summary>
    private static void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecovery), Ceiling / level);
            frame *= limiterGain;
        }
    }
}
