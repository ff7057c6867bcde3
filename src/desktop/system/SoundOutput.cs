using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vembleton.Desktop;

/// <summary>Feeds the mixer to the sound device. With no device the game plays on in silence.</summary>
internal sealed class SoundOutput : IDisposable
{
    private readonly Task<AudioStream?> opening;

    /// <summary>Opens in the background, as probing the system's sound servers can take longer than the first picture.</summary>
    public SoundOutput() => opening = Task.Run(Open);

    public void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Mixer.HasOutput = false;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private static unsafe AudioStream? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("[SOUND] No sound device; playing silently");
            return null;
        }
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer.HasOutput = true;
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* block, uint frames) => Mixer.Mix(new Span<Vector2>(block, (int)frames));
}
