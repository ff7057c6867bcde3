/*
 * Names the oscillators that a recipe line's first word can pick.
 */
namespace Vembleton.Platform.Audio.Synth;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Pulse,
    Noise,
    Bell,
    Pluck,
}
