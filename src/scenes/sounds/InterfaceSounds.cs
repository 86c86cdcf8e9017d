/*
 * Holds two short interface sounds and plays the click through AudioManager.
 */
using Skolvar.Engine.Synthesis;

namespace Skolvar.Scenes.Sounds;

public static class InterfaceSounds
{
    /// <summary>
    /// The thump follows the band pass, so its 520 Hz body stays unfiltered.
    /// </summary>
    public static readonly Sound Click = Track.Once(
        0.1f,
        0.3f,
        track => track.Burst(0, 0.003f, 0.5f).BandPass(3000, 1).Thump(0, 520, decay: 0.015f)
    );

    public static readonly Sound Blip = Track.Once(
        0.4f,
        0.3f,
        track => track.Chime(0, 81, decay: 0.05f).Chime(0.07f, 86, decay: 0.05f)
    );

    public static void PlayClick() => AudioManager.PlayInterfaceSound(Click);
}
