/*
 * Opens one kind of customisation at a time. For a kind with a palette, Open switches the panels
 * and CurrentMode, OnPick ties the palette to the model, the stored option is selected, and the
 * clear button and camera are set. The model's selected events then show or hide the clear button,
 * and each of these methods raises its event once at the end to give the button its first state.
 * The police decal has no palette here, so it calls OpenArea directly and adds its purchase offer.
 */
using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Opening a kind: its palette on the stored option, its clear button and its camera.
public sealed partial class CarCustomisationUI
{
    public void ShowColorButtons(bool isOn)
    {
        // Being switched off needs no work here, and without a model there is nothing to open.
        if (!isOn || Model is not { } model)
            return;
        Open(
            COLORS,
            _ColorPallete,
            "paint",
            $"Showing Color Buttons-------------------------Selected: {model._colorNumber}"
        );
        OnPick(_ColorPallete, model.ColorOptionClicked);
        model._currentPaintMode = CarPaintMode.COLOR;
        // Passing through NoOption makes the next assignment a change of value even if this slot
        // was already selected.
        _ColorPallete?.Selected = CarCustomisationUtility.NoOption;
        _ColorPallete?.Selected = model._colorNumber;
        if (Finishes is { } finishes)
        {
            finishes.Show();
            finishes.SetToggleOn(model.CurrentFinish);
            // Assigned rather than added, so opening paint again leaves a single handler.
            finishes.onFinishSelected = FinishChosen;
        }
        // Paint asks isColorApplied instead of testing for a number of 0 or more, because 0 is
        // also what a cleared car has.
        model.ColorSelected += _ => ResetButton?.Node.Active = model.isColorApplied;
        // ResetOptions does not repaint the body for COLORS, so the handler applies the factory
        // paint itself first. Model is read again at the click, so the clear acts on the car shown
        // then.
        ClearWith(() =>
        {
            _ColorPallete?.Selected = CarCustomisationUtility.NoOption;
            if (Model is { } car)
            {
                car.selectedFinish = Finish.GLOSSY;
                car.CurrentFinish = Finish.GLOSSY;
                car._colorNumber = 0;
                car.ApplyCustomOptions(false);
            }
            ResetOptions(COLORS);
        });
        Switcher?.SetProperDefaultCamera();
        model.ColorSelected?.Invoke(model.CurrentFinish);
        CountOpening(GarageBlipType.ColorFinish);
    }

    public void ShowDecalButtons(bool isOn)
    {
        if (!isOn || Model is not { } model)
            return;
        Open(
            DECALS,
            _DecalPallete,
            "decals",
            $"Showing Decal Buttons------------------------- Selected: {model._decalNumber}"
        );
        OnPick(_DecalPallete, model.DecalOptionClicked);
        // The paint mode changes only if the car has a decal; otherwise it stays as it was.
        if (model._decalNumber >= 0)
            model._currentPaintMode = CarPaintMode.DECAL;
        _DecalPallete?.Selected = model._decalNumber;
        // Takes the palette's own selection, or the stored number when there is no palette.
        model.SetDecalMaterial(_DecalPallete?.Selected ?? model._decalNumber);
        // Option 0 is a real decal, so the button shows from 0 upwards.
        model.DecalSelected += () => ResetButton?.Node.Active = model._decalNumber >= 0;
        ClearWith(DECALS, _DecalPallete);
        Cameras?.EnableDecalCam();
        model.DecalSelected?.Invoke();
    }

    public void ShowRimButtons(bool isOn)
    {
        if (!isOn || Model is not { } model)
            return;
        Open(RIMS, _RimPallete, "rims", $"Showing Rim Buttons------------------------- Selected: {model._rimNumber}");
        OnPick(_RimPallete, model.RimOptionClicked);
        _RimPallete?.Selected = model._rimNumber;
        model.RimSelected += () => ResetButton?.Node.Active = model._rimNumber >= 0;
        ClearWith(RIMS, _RimPallete);
        Cameras?.EnableWheelCam();
        model.RimSelected?.Invoke();
    }

    public void ShowSpoilerButtons(bool isOn)
    {
        if (!isOn || Model is not { } model)
            return;
        Open(
            SPOILERS,
            _SpoilerPallete,
            "spoilers",
            $"Showing Spoiler Buttons------------------------- Selected: {model._spoilerNumber}"
        );
        OnPick(_SpoilerPallete, model.SpoilerOptionClicked);
        _SpoilerPallete?.Selected = model._spoilerNumber;
        model.SpoilerSelected += () => ResetButton?.Node.Active = model._spoilerNumber >= 0;
        ClearWith(SPOILERS, _SpoilerPallete);
        Cameras?.EnableSpoilerCam();
        model.SpoilerSelected?.Invoke();
    }

    /// <summary>
    /// The showroom lights switched off here come on again in BackButtonPressed.
    /// </summary>
    public void ShowNeonButtons(bool isOn)
    {
        if (!isOn || Model is not { } model)
            return;
        Open(
            NEONS,
            _NeonPallete,
            "neon",
            $"Showing Neon Buttons------------------------- Selected: {model._neonNumber}"
        );
        OnPick(_NeonPallete, model.NeonOptionClicked);
        _NeonPallete?.Selected = model._neonNumber;
        model.NeonSelected += () => ResetButton?.Node.Active = model._neonNumber >= 0;
        ClearWith(NEONS, _NeonPallete);
        // The glow shows best in a dark showroom.
        LightControls?.SetBool(LightsOnParameter, false);
        Cameras?.EnableDefaultCamera();
        model.NeonSelected?.Invoke();
        CountOpening(GarageBlipType.Neon);
    }

    public void ShowPoliceDecal(bool isOn)
    {
        if (!isOn || Model is not { } model)
            return;
        ReportOpening("police_decals");
        // There is one police decal, at index 0. Its lock decides only whether the offer opens,
        // since the decal is put on in both cases; BackButtonFromPoliceDecal takes a locked one
        // off again.
        var unlocked = model.isOptionUnlocked(0, POLICE_DECAL);
        OpenArea(POLICE_DECAL);
        // A locked police decal is offered, and tried on behind the offer.
        if (!unlocked)
            ShowPoliceDecalPurchasePopup();
        model.PoliceDecalOptionClicked(0);
        Pricing?.IsShowing = false;
        CurrentMode = POLICE_DECAL;
        ResetButton?.ClearListeners();
        // The button starts hidden here, with no selected event raised to show it.
        ResetButton?.Node.Active = false;
        ResetButton?.Clicked += () => ResetOptions(POLICE_DECAL);
        Cameras?.EnableDecalCam();
    }

    /// <summary>Another finish's palette. Nothing is stored until a colour of it is picked.</summary>
    void FinishChosen(Finish finish)
    {
        if (Model is not { } model)
            return;
        Pricing?.IsShowing = false;
        model.selectedFinish = finish;
        // Only the finish on the car has a selected slot. With matte slot 3 on the car, choosing
        // chrome selects nothing, and returning to matte selects 3 again.
        _ColorPallete?.Selected = CarCustomisationUtility.NoOption;
        if (finish == model.CurrentFinish)
            _ColorPallete?.Selected = model._colorNumber;
        model.ColorSelected?.Invoke(finish);
    }

    void Open(CustomiseOptions kind, SegmentedControl? palette, string buttonName, string log)
    {
        Z5RGameConstants.DebugLog("CUSTOMISE --> " + log);
        ReportOpening(buttonName);
        OpenArea(kind);
        palette?.Node.Active = true;
        Pricing?.IsShowing = false;
        // PreviousCam and the back key read this to choose the camera and to know whether a police
        // kit may have to come off.
        CurrentMode = kind;
    }

    void OpenArea(CustomiseOptions kind)
    {
        // BackButtonPressed tells an open kind from the bar of kinds by which of these two panels
        // is live, so they are switched together.
        _CustomiseButtonsPanel?.Active = true;
        _CustomiseOptionPanel?.Active = false;
        StepAside(true);
        KindTitle?.Text = GlobalLocalisation.GetText(TitleOf(kind)) ?? "";
    }

    static string TitleOf(CustomiseOptions kind) =>
        kind switch
        {
            DECALS => "Customise.Decals.Text",
            RIMS => "Customise.Rims.Text",
            SPOILERS => "Customise.Spoiler.Text",
            NEONS => "Customise.Neon.Text",
            POLICE_DECAL => "Customise.Police.Text",
            _ => "Customise.Paint.Text",
        };

    static void ReportOpening(string buttonName)
    {
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "source", "garage", sendTrigger: false);
        // Both calls add to the same event name, and only this one sets sendTrigger, so it has to
        // stay last.
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "button_name", buttonName, sendTrigger: true);
    }

    void ClearWith(CustomiseOptions kind, SegmentedControl? palette) =>
        ClearWith(() =>
        {
            palette?.Selected = CarCustomisationUtility.NoOption;
            ResetOptions(kind);
        });

    void ClearWith(Action clear)
    {
        // The kinds share one clear button, so without this a click would also run the handler of
        // the kind opened before.
        ResetButton?.ClearListeners();
        ResetButton?.Clicked += clear;
    }

    /// <summary>A feature's "new" badge goes once it has been opened three times.</summary>
    static void CountOpening(GarageBlipType badge)
    {
        // Counts of 0, 1 and 2 go up by one; at 3 nothing more is written.
        var count = Z5RGameConstants.GarageBlipCountFor(badge);
        if (count <= 2)
            Z5RGameConstants.SetGarageBlipCountFor(badge, count + 1);
    }
}
