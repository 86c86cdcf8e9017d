using Skolvar.Engine.Synthesis;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Rewards;

/// <summary>The wheel's push, the tick of each divider that passes the pointer, and the chime of a prize.</summary>
static class WheelSounds
{
    public static readonly Sound Push = Track.Once(
        0.35f,
        0.25f,
        track => track.Burst(0, 0.12f, 0.7f).BandPass(900, 0.8f).Thump(0, 140, decay: 0.08f)
    );

    public static readonly Sound Tick = Track.Once(
        0.06f,
        0.3f,
        track => track.Burst(0, 0.004f, 0.8f).BandPass(2600, 1.4f).Thump(0, 900, 0.4f, decay: 0.01f)
    );

    public static readonly Sound Prize = Track.Once(
        1.2f,
        0.35f,
        track =>
            track.Chime(0, 76, decay: 0.3f).Chime(0.09f, 81, decay: 0.3f).Chime(0.18f, 84).Chime(0.27f, 88, decay: 0.5f)
    );
}
