/*
 * Builds the node that plays sound for the game: one AudioManager, filled with its clips and with
 * two separate sources, so that interface sounds do not share the looping menu source.
 */
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes;

/// <summary>The boot scene's mixer, menu music and shared sounds.</summary>
public static class AudioServices
{
    public static void AddTo(Scene scene)
    {
        var node = scene.Add("Audio");
        // The initialiser runs first, so both sources exist before the manager joins the node. The
        // menu source starts disabled.
        node.Add(
            new AudioManager
            {
                MenuAudio = [Music.OpenRoad, Music.SundayDrive],
                MenuAudioSource = node.Add(new AudioSource { Loops = true, Enabled = false }),
                BGAudio = [Music.Lesson],
                honkAudio = CarSoundEffects.Horn,
                blipAudio = InterfaceSounds.Blip,
                seatBeltAudio = CarSoundEffects.BeltChime,
                policeSirenAudio = CarSoundEffects.Siren,
                policeLowToHighSirenAudio = CarSoundEffects.SirenWhoop,
                policeRadioAudio = CarSoundEffects.PoliceRadio,
                interfaceSource = node.AddChild("Interface").Add<AudioSource>(),
            }
        );
    }
}
