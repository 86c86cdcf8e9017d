using Skolvar.Engine.Synthesis;
using Skolvar.Scenes.Sounds;
using static Skolvar.Engine.Synthesis.Wave;

namespace Skolvar.Scenes.Levels;

/// <summary>What the set pieces sound like as they move.</summary>
static class SetPieceSounds
{
    /// <summary>A barrier's motor, brief.</summary>
    public static readonly Sound Whirr = Track.Once(
        1.6f,
        0.18f,
        track => track.Add(t => Overtones(t * 140, 1, 0.5f, 0.3f) * Held(t, 1.6f, 0.1f, 0.3f)).LowPass(900)
    );

    /// <summary>A warning bell, looped while something closes the road.</summary>
    public static readonly Sound Bell = Track.Loop(0.6f, 0.2f, track => track.Chime(0.01f, 84, decay: 0.12f));

    /// <summary>A bridge's heavy machinery, looped while its leaves move.</summary>
    public static readonly Sound Machinery = Track.Loop(
        2,
        0.3f,
        track => track.Add(Noise()).LowPass(160).Add(t => 0.4f * Overtones(t * 55, 1, 0.6f, 0.3f))
    );

    /// <summary>Rock coming down a cliff: a slide, and the thuds of boulders landing.</summary>
    public static readonly Sound Rockfall = Track.Once(
        3,
        0.7f,
        track =>
        {
            var noise = Noise();
            track.Layer(1, slide => slide.Add(t => noise(t) * Held(t, 3, 0.2f, 1.4f)).LowPass(300));
            foreach (var (at, hertz) in (ReadOnlySpan<(float, float)>)[(0.7f, 50), (1.1f, 44), (1.6f, 58), (2f, 40)])
                track.Thump(at, hertz, 0.9f, 0.2f);
        }
    );

    /// <summary>A hitch that takes the load.</summary>
    public static readonly Sound Clunk = Track.Once(
        0.5f,
        0.5f,
        track => track.Burst(0, 0.02f).BandPass(700, 3).Thump(0, 90, 0.6f, 0.06f)
    );
}
