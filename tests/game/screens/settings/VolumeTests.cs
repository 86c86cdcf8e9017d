/*
 * Sets the sound and music sliders through Volumes and reads the result in the store, in the
 * mixer's groups and in the sources routed to them. AudioServices.AddTo brings up
 * AudioManager.aud, so most tests call it first; one calls it after the sliders to show that
 * stored values are picked up at the start. The last test covers muting, which acts on the master
 * volume instead.
 */
using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>The sound and music sliders: stored, turned into decibels, and heard in the sources they route.</summary>
public sealed class VolumeTests
{
    /// <summary>
    /// Full volume is 6, and a group's level is 20 * log10(value / 6): 3 gives 20 * log10(0.5) =
    /// -6.02. The value read back is held between 0.0001 and 6, so 0 gives a finite -95.56 and 9
    /// counts as 6.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 0)]
    [InlineData(3, 3, -6.02f)]
    [InlineData(1, 1, -15.56f)]
    [InlineData(0, 0.0001f, -95.56f)]
    [InlineData(9, 6, 0)]
    public void ASliderIsStoredAndSetsItsGroupInDecibels(float slider, float readBack, float decibels) =>
        Isolated.Run(sim =>
        {
            AudioServices.AddTo(Stage.ActiveScene);
            sim.Frames();
            var mixer = AudioManager.aud!.audioMaster;

            Volumes.SetSfx(slider);
            Volumes.SetMusic(slider);

            // The store keeps the slider's raw value and the limits apply on reading: 9 is stored
            // as 9 and read through sfx as 6.
            Assert.Equal((slider, readBack), (Stored.GetFloat("sfx"), sfx), new Near());
            Assert.Equal(decibels, mixer.SFXVolume.Decibels, 0.01f);
            Assert.Equal(decibels, mixer.BGMusicMasterVolume.Decibels, 0.01f);
        });

    [Fact]
    public void MusicThatStartedAtZeroCanBeTurnedUp() =>
        Isolated.Run(sim =>
        {
            music = 0;
            AudioServices.AddTo(Stage.ActiveScene);
            var source = AudioManager.aud!.MenuAudioSource;
            AudioManager.aud.MenuMusic(true);
            sim.Frames(2);
            // What is heard is the source's volume times its group's gain, so the silence may come
            // from either factor.
            Assert.Equal(0, source.Volume * source.Group!.Gain, 0.001f);

            Volumes.SetMusic(6);
            // Both factors must recover. A source left at volume 0 would stay silent however high
            // its group went.
            Assert.Equal((1f, 0f), (source.Volume, AudioManager.aud.audioMaster.BGMusicMasterVolume.Decibels));
        });

    [Fact]
    public void WithoutAnAudioManagerTheSlidersStillStoreForTheNextStart() =>
        Isolated.Run(sim =>
        {
            Volumes.SetSfx(2);
            Volumes.SetMusic(0);
            AudioServices.AddTo(Stage.ActiveScene);
            sim.Frames();
            Assert.Equal(AudioMixer.DecibelsOf(2), AudioManager.aud!.audioMaster.SFXVolume.Decibels, 0.01f);
            Assert.Equal(-95.56f, AudioManager.aud.audioMaster.BGMusicMasterVolume.Decibels, 0.01f);
        });

    [Fact]
    public void EffectsAreRoutedThroughTheLevelsGroupAndAnObjectWithoutSourcesIsLeftAlone() =>
        Isolated.Run(sim =>
        {
            AudioServices.AddTo(Stage.ActiveScene);
            var effect = new Node("Effect").Spawn();
            var source = effect.Add(new AudioSource());
            effect.Add<ControlSFX>();
            // Has ControlSFX but no source to route; the frames below must run without an
            // exception.
            new Node("Silent").Spawn().Add<ControlSFX>();
            sim.Frames();
            Assert.Same(AudioManager.aud!.SFXInGameAudioMixerGroup, source.Group);
        });

    [Fact]
    public void MutingLastsForTheRunAndTheScreenShowsIt() =>
        Isolated.Run(sim =>
        {
            HudFixture.Start(sim);
            Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
            sim.Frames(2);
            var settings = Settings.settings!;

            settings.ShowAudioPanel();
            Assert.Equal((0f, 0), (Audio.MasterVolume, Stored.GetInt("Volume")));
            // Loading the scene anew shows that the icon follows the current mute state and not
            // just the press. Settings.settings is read again because the earlier screen is gone.
            Stage.Unload(Settings.sceneNameSettings);
            Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
            sim.Frames(2);
            Assert.Same(Settings.settings!.audioMuteButton, Settings.settings.audioButton!.Sprite);

            Settings.settings.ShowAudioPanel();
            Assert.Equal(1f, Audio.MasterVolume);
        });

    sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-5f && Math.Abs(a.Item2 - b.Item2) < 1e-5f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code. Rounding could
        /// split two close values, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
