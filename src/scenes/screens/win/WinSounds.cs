using Skolvar.Engine.Synthesis;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Screens;

/// <summary>The win summary's sounds: a sting as it opens, a bell for each star, and the ticks of coins.</summary>
static class WinSounds
{
    /// <summary>A rising major arpeggio over a warm chord.</summary>
    public static readonly Sound Sting = Track.Once(
        1.6f,
        0.35f,
        track =>
            track
                .Keys(0, 60, 1.4f, 0.5f)
                .Keys(0, 64, 1.4f, 0.4f)
                .Keys(0, 67, 1.4f, 0.4f)
                .Chime(0, 72, 0.8f)
                .Chime(0.09f, 76, 0.8f)
                .Chime(0.18f, 79, 0.8f)
                .Chime(0.3f, 84, 1, decay: 0.4f)
                .Reverb(0.5f, 1.2f)
    );

    /// <summary>Each star a step higher than the last.</summary>
    public static readonly Sound[] Stars = [Star(79), Star(83), Star(86)];

    /// <summary>A star that was not won: a soft, low knock.</summary>
    public static readonly Sound Missed = Track.Once(0.3f, 0.2f, track => track.Thump(0, 180, decay: 0.06f));

    public static readonly Sound Coin = Track.Once(
        0.12f,
        0.12f,
        track => track.Chime(0, 96, 0.6f, decay: 0.03f).Chime(0.02f, 101, 0.4f, decay: 0.03f)
    );

    /// <summary>The multiplier paid: a bright run up.</summary>
    public static readonly Sound Paid = Track.Once(
        1,
        0.3f,
        track => track.Chime(0, 76).Chime(0.07f, 79).Chime(0.14f, 84).Chime(0.21f, 88, decay: 0.4f).Reverb(0.4f, 0.8f)
    );

    static Sound Star(int note) =>
        Track.Once(0.9f, 0.3f, track => track.Chime(0, note, decay: 0.3f).Chime(0.04f, note + 12, 0.3f, 0.2f));

    public static void Play(Sound sound) => AudioManager.PlayInterfaceSound(sound);
}
