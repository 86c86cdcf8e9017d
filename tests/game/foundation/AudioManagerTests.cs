/*
 * Checks how loud the music and the effects are as sliders, focus and levels change. The tests add
 * the audio services to the active scene, act through AudioManager.aud and read the mixer groups
 * in decibels, where 0 leaves a sound as it is and MixerGroup.Silence mutes it.
 */
using Skolvar.Scenes;

namespace Skolvar.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void MusicFollowsItsSliderAndTheFocusButNotTheLevelsMute() =>
        Isolated.Run(sim =>
        {
            (Z5RGameConstants.music, Z5RGameConstants.sfx) = (0, 3);
            AudioServices.AddTo(Stage.ActiveScene);
            var manager = AudioManager.aud!;
            manager.MenuMusic(true);
            sim.Frames();
            Assert.Equal(0, Loudness());
            // Step 3 of the slider halves the effects: 20 * log10(0.5) is -6.02 decibels.
            Assert.Equal(-6.02f, manager.SFXAudioMixerGroup.Decibels, 0.01f);

            Volumes.SetMusic(6);
            // Silences the group that levels use to mute music; the menu's music must stay at 1.06
            // all the same.
            manager.audioMaster.MusicVolume.Decibels = MixerGroup.Silence;
            sim.Frames();
            Assert.Equal(1.06f, Loudness(), 0.01f);

            sim.World.SetFocus(false);
            // No frame runs between the loss of focus and this check, so the silence must come at
            // once.
            Assert.Equal(0, Loudness());
            sim.World.SetFocus(true);
            Assert.True(Loudness() > 1 && manager.MenuAudioSource.IsPlaying);

            // Multiplies the source's volume by its group's gain, since either can mute the music
            // alone.
            float Loudness() => manager.MenuAudioSource.Volume * manager.MenuAudioSource.Group!.Gain;
        });

    [Fact]
    public void OnlyALevelSilencesItsEffectsUntilItsCameraIsReady() =>
        Isolated.Run(sim =>
        {
            AudioServices.AddTo(Stage.ActiveScene);
            var (manager, effects) = (AudioManager.aud!, AudioManager.aud!.audioMaster.InGameSFXVolume);
            // With no GameManager there is no level, so the call must leave the effects at 0
            // decibels. Once the node below exists, the same call silences them.
            manager.InGameSFXVolumeTurnOff();
            Assert.Equal(0, effects.Decibels);

            new Node(GameManager.NodeName).Spawn().Add(new GameManager());
            manager.InGameSFXVolumeTurnOff();
            Assert.Equal(MixerGroup.Silence, effects.Decibels);
            manager.AudioDefaultValuesSetForFadeInSFX();
            Assert.Equal((0, MixerGroup.Silence), (effects.Decibels, manager.audioMaster.MusicVolume.Decibels));
        });

    // A level that switches its sounds off keeps them off through its opening shot and a revive; the next is heard.
    [Fact]
    public void ALevelKeepsItsOwnQuietUntilItEnds() =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim);
            var (manager, effects) = (AudioManager.aud!, AudioManager.aud!.audioMaster.InGameSFXVolume);
            level.Node.Scene!.Add("Sounds").Add(new AudioTurnOnOff { audioType = AudioManager.AudioType.SFX });
            sim.Frames();

            manager.AudioDefaultValuesSetForFadeInSFX();
            Assert.Equal(MixerGroup.Silence, effects.Decibels);
            manager.MuteSfx(false);
            manager.MuteSfx(true);
            Assert.Equal(MixerGroup.Silence, effects.Decibels);

            // Unloading the level lifts its quiet, even before another one starts.
            Stage.Unload(TestLevel.Name);
            sim.Frames();
            Assert.Equal(0, effects.Decibels);

            // Repeats the opening of a level without the AudioTurnOnOff, to show that nothing of
            // the last level's quiet is left.
            new Node(GameManager.NodeName).Spawn().Add(new GameManager());
            manager.InGameSFXVolumeTurnOff();
            manager.AudioDefaultValuesSetForFadeInSFX();
            Assert.Equal(0, effects.Decibels);
        });
}
