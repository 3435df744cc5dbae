using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>The audio device, which pulls the engine's mix from a thread of its own. Without one the game runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream? stream;

    public Speakers()
    {
        SilenceAlsaErrors();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Notice("There is no audio device, so the game runs silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Render(new Span<float>(buffer, (int)frames * Channels));

    /// <summary>ALSA prints dozens of lines to the terminal while it looks for a sound card that is not there.</summary>
    private static void SilenceAlsaErrors()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
