using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Lamps are nodes that are switched on and off. Any flashing is the model's own.
public partial class VehicleControl
{
    // The values of isUpperHeadlight, in the order in which the button goes through them.
    const int BeamOff = 0;
    const int BeamDipped = 1;
    const int BeamFull = 2;

    static readonly string[] BeamLabels = ["headlilght_off", "headlilght_dim", "headlilght_on"];
    static readonly string[] OlderNightScenes = ["citynight", "citynightrain", "citysnownight", "roadsignsnight"];

    /// <summary>The full beams.</summary>
    public Node[] headLights = [];
    public Node? dipperLights;
    public Node[] brakeLightsObj = [];
    public Node[] reverseLights = [];
    public Node[] leftBlinker = [];
    public Node[] rightBlinker = [];

    public Model? brakeLightMat;
    public Material? brakeLightMaterial;

    /// <summary>Where the headlight button stands: 0 is off, 1 dipped and 2 full.</summary>
    public int isUpperHeadlight;
    public bool isLeftBlinkerOn;
    public bool isRightBlinkerOn;

    bool isnightScene;
    bool isForUpsell;

    public enum HeadlightStatus
    {
        None,
        Off,
        Dim,
        High,
        Max,
    }

    /// <summary>Marks a car that is only on show, and so keeps its headlights off at night.</summary>
    public void SetCarForUpsell() => isForUpsell = true;

    /// <summary>Goes from off to dipped, to full, and to off again.</summary>
    public void ToggleUpperDipper()
    {
        if (isUpperHeadlight is < BeamOff or > BeamFull)
            return;
        isUpperHeadlight = (isUpperHeadlight + 1) % BeamLabels.Length;
        Switch(headLights, isUpperHeadlight == BeamFull);
        dipperLights?.Active = isUpperHeadlight == BeamDipped;
        UIManager.ui?.UpdateHeadlightButton(BeamFull - isUpperHeadlight);
        Z5RFirebaseHelper.Send(
            "screen_button_tap",
            ("source", nameof(SourceForScreenButtonTap.ingame_screen)),
            Z5RFirebaseEventsManager.Mode,
            Z5RFirebaseEventsManager.LevelNumber,
            ("button_name", BeamLabels[isUpperHeadlight])
        );
    }

    public void HeadlightsOn(bool on)
    {
        if (on)
            foreach (var light in headLights)
                light.SetParent(Node);
        Switch(headLights, on);
    }

    /// <summary>Switches the full beams in half a second.</summary>
    public void Headlights(bool flag) => After(0.5f, () => Switch(headLights, flag));

    public void StartLeftBlinker(bool start) => Blink(start, leftBlinker, rightBlinker, ref isLeftBlinkerOn);

    public void StartRightBlinker(bool start) => Blink(start, rightBlinker, leftBlinker, ref isRightBlinkerOn);

    public void SetTailLights(bool on) => Switch(brakeLightsObj, on);

    public void SetReverseLights(bool on) => Switch(reverseLights, on);

    public void UpdateNightBrakeLights() => brakeLightMat?.Material = brakeLightMaterial ?? brakeLightMat.Material;

    static void Blink(bool start, Node[] side, Node[] otherSide, ref bool isOn)
    {
        if (side is [])
            return;
        isOn = start;
        Switch(side, start);
        if (start)
            Switch(otherSide, false);
    }

    static void Switch(Node[] lamps, bool on)
    {
        foreach (var lamp in lamps)
            lamp.Active = on;
    }

    void SetBlinkerLamps(bool on)
    {
        Switch(leftBlinker, on);
        Switch(rightBlinker, on);
    }

    void InitialiseLights()
    {
        Switch(headLights, isnightScene && !isForUpsell);
        dipperLights?.Active = false;
        SetTailLights(false);
        SetReverseLights(false);
    }

    // The night tutorial teaches the headlight button, so until it is done the car starts in the dark.
    void CheckForNight()
    {
        isnightScene |= OlderNightScenes.Any(Stage.IsLoaded);
        if (!isnightScene || isForUpsell)
            return;
        var isTaught = Stored.GetBool("nightTutorialDone");
        Switch(headLights, isTaught);
        isUpperHeadlight = isTaught ? BeamDipped : BeamFull;
        // A HUD that came first, as in Free Drive, has already set the beams for the night: it sets them again, so
        // that the tutorial's first press lights the dipped beams wherever the car came from.
        UIManager.ui.IfExists()?.SetBeamsForNight(isTaught);
    }
}
