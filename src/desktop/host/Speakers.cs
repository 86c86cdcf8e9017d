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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint pairs) => output!.Fill(new Span<Vector2>(samples, (int)pairs));
}
