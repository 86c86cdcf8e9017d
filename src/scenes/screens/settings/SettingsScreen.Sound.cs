/*
 * Lays out the mute button and three volume sliders, and returns them with the inactive page for
 * Build to wire. Only the master slider gets its value here; effects and music run from 0 to
 * Volumes.Loudest and go to Settings unset.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The sound page: the mute button beside the master volume, then effects and music.
public static partial class SettingsScreen
{
    record struct SoundParts(Button MuteButton, Image Mute, Slider Master, Slider Sfx, Slider Music);

    static (UiNode Page, SoundParts Parts) SoundPage()
    {
        var mute = Kit.IconButton("sound-on", size: 48);
        var master = Kit.Slider(0, 1);
        // Set before Build subscribes to Changed, so this first value does not reach
        // ChangeAudioVolume.
        master.Value = Audio.MasterVolume;
        var sfx = Kit.Slider(0, Volumes.Loudest);
        var music = Kit.Slider(0, Volumes.Loudest);
        (master.Node.Name, sfx.Node.Name, music.Node.Name) = ("Volume slider", "Sound slider", "Music slider");
        const float width = 480;
        var rows = Kit.Column(
                16,
                Kit.SettingRow("Settings.Master.Text", Kit.Row(16, mute.Node, master.Node), width, 56),
                Kit.SettingRow("Pause.Sound.Text", sfx.Node, width, 56),
                Kit.SettingRow("Pause.Music.Text", music.Node, width, 56)
            )
            .At(Anchor.Centre, y: 24);
        var page = new UiNode("Sound") { Active = false }.With(rows);
        // Takes the first Image under the button, which Settings receives along with the on and
        // off sprites.
        return (page, new(mute, mute.Node.GetInChildren<Image>()!, master, sfx, music));
    }
}
