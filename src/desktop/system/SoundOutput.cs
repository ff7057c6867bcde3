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
        SilenceProbeMessages();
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

    /// <summary>Linux's sound library prints dozens of lines for each card it fails to find; our one warning says it all.</summary>
    private static unsafe void SilenceProbeMessages()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* block, uint frames) => Mixer.Mix(new Span<Vector2>(block, (int)frames));
}
