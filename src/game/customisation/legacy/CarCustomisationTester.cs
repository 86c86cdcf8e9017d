/*
 * Tries options on the car that CarCustomisation shows. A Set...Option method called with true
 * picks the kind: it stores in pick the action that shows an index of that kind, shows the current
 * selection at once and moves the camera. From then on a change of OptionControl goes to pick, so
 * one control serves all the kinds. CurrentMode remembers the kind, and PreviousCam uses it to
 * find the camera to go back to after free look. With no car on show, the car's look is left
 * alone.
 */
using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>
/// For a designer's test scene: one palette that tries every option of the chosen kind on the car, with no prices,
/// locks or analytics. Only the paint's layer and finish are stored.
/// </summary>
public sealed class CarCustomisationTester : UiComponent
{
    const float ReturnFromFreeLook = 2;

    public SegmentedControl? OptionControl;
    public Slider? SpoilerColorPicker;
    public Button? ResetButton;
    public CustomiseOptions CurrentMode;
    public UiNode? FinishOptions;
    public int currentColorNumber;

    /// <summary>
    /// Null until a kind is chosen, so earlier changes of the control do nothing. A new kind
    /// replaces the action instead of adding to it, so an index reaches one kind only.
    /// </summary>
    Action<int>? pick;

    static CarCustomisation? Model => CarCustomisation.instance.IfExists();
    static CarCameraSystem? Cameras => CarCameraSystem.instance.IfExists();
    int Selection => OptionControl?.Selected ?? CarCustomisationUtility.NoOption;

    public void SetColorOption(bool flag)
    {
        // Comes before the check, because a call with false must still hide the finishes.
        FinishOptions?.Active = flag;
        if (!flag || Model is not { } model)
            return;
        model._currentPaintMode = CarPaintMode.COLOR;
        // The index is kept as well, because SetFinish puts the same colour on again under another
        // finish.
        pick = i =>
        {
            currentColorNumber = i;
            Model?.SetColorMaterial(i, false, Finish.GLOSSY);
        };
        model.SetColorMaterial(Selection, false, Finish.GLOSSY);
        Cameras?.EnableDefaultCamera();
        CurrentMode = COLORS;
    }

    public void SetDecalOption(bool flag)
    {
        if (!flag || Model is not { } model)
            return;
        model._currentPaintMode = CarPaintMode.DECAL;
        Choose(DECALS, model.SetDecalMaterial);
        Cameras?.EnableDecalCam();
    }

    public void SetRimOption(bool flag)
    {
        if (!flag || Model is not { } model)
            return;
        Choose(RIMS, model.SetRims);
        Cameras?.EnableWheelCam();
    }

    public void SetNeonOption(bool flag)
    {
        if (!flag || Model is not { } model)
            return;
        Choose(NEONS, model.SetNeonLights);
        Cameras?.EnableFreeLookCamera();
    }

    public void SetSpoilerOption(bool flag)
    {
        if (!flag || Model is not { } model)
            return;
        // The picker takes a hue alone, so the saturation and value of the spoiler's colour are
        // not shown in it.
        SpoilerColorPicker?.Value = model._spoilerColor.ToHsv().Hue;
        Choose(SPOILERS, model.SetSpoiler);
        Cameras?.EnableSpoilerCam();
    }

    // csharpier-ignore-start
    public void SetGlossyFinish(bool on) => SetFinish(on, Finish.GLOSSY);
    public void SetMetalFinish(bool on) => SetFinish(on, Finish.METALLIC);
    public void SetChromeFinish(bool on) => SetFinish(on, Finish.CHROME);
    public void SetMatteFinish(bool on) => SetFinish(on, Finish.MATTE);
    // csharpier-ignore-end

    /// <summary>Only the car's look changes.</summary>
    public void ResetOptions(CustomiseOptions c)
    {
        // COLORS has no case, so the colour stays on the car.
        switch (c)
        {
            case DECALS:
                Model?.SetDecalMaterial(CarCustomisationUtility.NoOption);
                break;
            case RIMS:
                Model?.SetRims(CarCustomisationUtility.NoOption);
                break;
            case SPOILERS:
                Model?.SetSpoiler(CarCustomisationUtility.NoOption);
                break;
            case NEONS:
                Model?.SetNeonLights(CarCustomisationUtility.NoOption);
                break;
        }
    }

    public void EnableFreeCam()
    {
        // A return still pending from RevertBackCam would otherwise pull the camera out of free
        // look.
        Cancel(PreviousCam);
        Cameras?.EnableFreeLookCamera();
    }

    public void RevertBackCam()
    {
        // Restarts the wait: after two calls in a row one return is pending, counted from the
        // second.
        Cancel(PreviousCam);
        After(ReturnFromFreeLook, PreviousCam);
    }

    public void PreviousCam()
    {
        switch (CurrentMode)
        {
            case SPOILERS:
                Cameras?.EnableSpoilerCam();
                break;
            case RIMS:
                Cameras?.EnableWheelCam();
                break;
            case DECALS:
                Cameras?.EnableDecalCam();
                break;
            // Colours and neons come here.
            default:
                Cameras?.EnableDefaultCamera();
                break;
        }
    }

    protected override void Created() => OptionControl?.Changed += index => pick?.Invoke(index);

    void Choose(CustomiseOptions kind, Action<int> show)
    {
        pick = show;
        show(Selection);
        // Without clearing, each choice would add a listener, and one press would also reset the
        // kinds chosen earlier.
        ResetButton?.ClearListeners();
        ResetButton?.Clicked += () => ResetOptions(kind);
        CurrentMode = kind;
    }

    void SetFinish(bool on, Finish finish)
    {
        if (!on || Model is not { } model)
            return;
        model.CurrentFinish = finish;
        model.SetColorMaterial(currentColorNumber, false, Finish.GLOSSY);
    }
}
