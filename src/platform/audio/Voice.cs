/*
 * Mixes one playing clip into stereo blocks. AddTo reads from Cursor at the source's current
 * volume and placement without moving it; Advance moves it by frames times pitch. A one-shot has
 * its own cursor and never loops, while the source's own clip uses the source's cursor. The struct
 * changes as it plays, so a call on a copy loses the one-shot cursor or the last gain.
 */
namespace Vembleton.Platform.Audio;

/// <summary>One clip as it plays on a source.</summary>
internal struct Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    private double oneShotCursor;
    private Vector2? lastGain;

    public readonly SoundSource Source => source;

    public readonly bool IsOneShot => isOneShot;

    public readonly bool IsMoving => !source.IsPaused && (!(SoundListener.Paused || Application.IsPaused) || source.ignoresListenerPause);

    public readonly bool IsFinished => Cursor >= clip.SampleCount && !Loops;

    /// <summary>In samples. The source keeps that of its own clip, as the game may read and move it.</summary>
    public double Cursor
    {
        readonly get => isOneShot ? oneShotCursor : source.Cursor;
        set
        {
            if (isOneShot)
            {
                oneShotCursor = value;
            }
            else
            {
                source.Cursor = value;
            }
        }
    }

    private readonly bool Loops => source.Loop && !isOneShot;

    /// <summary>
    /// A pitch of zero or less holds the voice where it is.
    /// </summary>
    private readonly float Speed => source.Pitch > 0 ? source.Pitch : 0;

    public void Advance(double frames)
    {
        var next = Cursor + frames * Speed;
        // The remainder keeps the overshoot: from 990 of 1000 samples, 20 frames at pitch 1 lead
        // to 10.
        Cursor = Loops ? next % clip.SampleCount : next;
    }

    /// <summary>The gain slides across the block, as a step in it would click.</summary>
    public void AddTo(Span<Vector2> block)
    {
        var gain = source.Mute ? Vector2.Zero : source.Placement * (volume * source.Volume * SoundListener.Volume);
        var from = lastGain ?? gain;
        lastGain = gain;
        // Returning before clip.Samples is read spares a silent voice the wait for a render.
        if (gain == Vector2.Zero && from == Vector2.Zero)
        {
            return;
        }
        var samples = clip.Samples;
        var (cursor, speed, loops) = (Cursor, Speed, Loops);
        // Each output blends a sample with the next, so without a loop it stops before the last; a
        // loop wraps round to the first.
        for (var i = 0; i < block.Length && (loops || cursor < samples.Length - 1); i++, cursor += speed)
        {
            var index = (int)cursor;
            var sample = Maths.LerpUnclamped(samples[index % samples.Length], samples[(index + 1) % samples.Length], (float)(cursor - index));
            block[i] += Vector2.Lerp(from, gain, (float)i / block.Length) * sample;
        }
    }
}
