using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skolvar.Desktop;

/// <summary>Feeds the engine's mix to the audio device, which asks for it from a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    static AudioOutput? output;

    readonly AudioStream stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, 32, 2);

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static Speakers? Connect(AudioOutput mix)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        output = mix;
        mix.IsConnected = true;
        var speakers = new Speakers();
        Raylib.SetAudioStreamCallback(speakers.stream, &Fill);
        Raylib.PlayAudioStream(speakers.stream);
        return speakers;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Linux's sound library fills the terminal with complaints while it looks for a device that is not there.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint pairs) => output!.Fill(new Span<Vector2>(samples, (int)pairs));
}
