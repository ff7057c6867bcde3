namespace Vembleton.Platform;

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
