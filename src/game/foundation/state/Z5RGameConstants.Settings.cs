/*
 * Reads and writes the player's preferences in the settings store, saving on each assignment. The
 * sfx and music getters pass through Slider, which limits the value on reading and leaves the
 * stored number as it was given; the three volume properties are returned unlimited.
 */
namespace Skolvar;

// The player's own choices.
public static partial class Z5RGameConstants
{
    /// <summary>
    /// With the usual 20 × log10 conversion this floor is -80 dB, whereas 0 would give minus
    /// infinity.
    /// </summary>
    const float QuietestSlider = 0.0001f;
    /// <summary>
    /// Serves both as the upper limit and as the value of a slider that has never been set.
    /// </summary>
    const float LoudestSlider = 6;

    // csharpier-ignore-start
    /// <summary>0 is the steering wheel, 1 the arrow buttons, 2 tilt.</summary>
    public static int CurrentControl { get => Stored.GetInt(nameof(CurrentControl)); set => Stored.SaveInt(nameof(CurrentControl), value); }
    public static bool AutoParkingOn { get => Stored.GetBool(nameof(AutoParkingOn)); set => Stored.SaveBool(nameof(AutoParkingOn), value); }
    public static bool IsManualTransmission { get => Stored.GetBool(nameof(IsManualTransmission)); set => Stored.SaveBool(nameof(IsManualTransmission), value); }
    /// <summary>
    /// Unset means on, unlike the switches around it, which name no fallback.
    /// </summary>
    public static bool ABSOn { get => Stored.GetBool(nameof(ABSOn), true); set => Stored.SaveBool(nameof(ABSOn), value); }
    public static bool ControlsFlipped { get => Stored.GetBool(nameof(ControlsFlipped)); set => Stored.SaveBool(nameof(ControlsFlipped), value); }
    public static string CurrentlyChosenCharacter { get => Stored.GetString(nameof(CurrentlyChosenCharacter), defaultSelectedChatacter); set => Stored.SaveString(nameof(CurrentlyChosenCharacter), value); }

    /// <summary>
    /// The setter does not clamp: storing 0 reads back as 0.0001, and storing 9 reads back as 6.
    /// </summary>
    public static float sfx { get => Slider(nameof(sfx)); set => Stored.SaveFloat(nameof(sfx), value); }
    public static float music { get => Slider(nameof(music)); set => Stored.SaveFloat(nameof(music), value); }
    /// <summary>
    /// Has its own fallback of 0.5 and does not share the range of sfx and music.
    /// </summary>
    public static float MasterVolume { get => Stored.GetFloat(nameof(MasterVolume), 0.5f); set => Stored.SaveFloat(nameof(MasterVolume), value); }
    public static float EngineVolume { get => Stored.GetFloat(nameof(EngineVolume), 0.5f); set => Stored.SaveFloat(nameof(EngineVolume), value); }
    public static float MusicVolume { get => Stored.GetFloat(nameof(MusicVolume), 0.5f); set => Stored.SaveFloat(nameof(MusicVolume), value); }

    public static bool Z5RGDPRPopupShown { get => Stored.GetBool(nameof(Z5RGDPRPopupShown)); set => Stored.SaveBool(nameof(Z5RGDPRPopupShown), value); }
    public static int ftue_location_permission_popup { get => Stored.GetInt(nameof(ftue_location_permission_popup)); set => Stored.SaveInt(nameof(ftue_location_permission_popup), value); }

    /// <summary>0 until consent is given, 1 while the ad service has yet to hear of it, then 2.</summary>
    public static int Z5RConsentShown { get => Stored.GetInt("Z5RCONSENTSHOWN"); set => Stored.SaveInt("Z5RCONSENTSHOWN", value); }
    // csharpier-ignore-end

    // Never quite 0, which has no value in decibels.
    static float Slider(string key) => Math.Clamp(Stored.GetFloat(key, LoudestSlider), QuietestSlider, LoudestSlider);
}
