/*
 * Takes customisations off the car, one kind at a time through ResetOptions or all together
 * through ResetAll, and reports each reset as an event. ResetOptions changes the model's number
 * and, for most kinds, calls the setter that updates the car. It leaves the palette's selection,
 * and the repainting of the body, to the clear handlers that call it.
 */
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Putting one kind, or the whole car, back as it left the factory.
public sealed partial class CarCustomisationUI
{
    public void ResetOptions(CustomiseOptions c)
    {
        var model = Model;
        // Each case saves the old number here before overwriting it, because the report at the end
        // names the option that was taken off.
        var cleared = CarCustomisationUtility.NoOption;
        if (model is not null)
            switch (c)
            {
                case COLORS:
                    cleared = model._colorNumber;
                    model.CurrentFinish = Finish.GLOSSY;
                    // Paint goes back to glossy slot 0, whereas the other kinds go to NoOption.
                    model._colorNumber = 0;
                    Finishes?.SetToggleOn(Finish.GLOSSY);
                    break;
                case DECALS:
                    cleared = model._decalNumber;
                    model._decalNumber = CarCustomisationUtility.NoOption;
                    model.SetDecalMaterial(CarCustomisationUtility.NoOption);
                    break;
                case RIMS:
                    cleared = model._rimNumber;
                    model._rimNumber = CarCustomisationUtility.NoOption;
                    model.SetRims(CarCustomisationUtility.NoOption);
                    break;
                case SPOILERS:
                    cleared = model._spoilerNumber;
                    model._spoilerNumber = CarCustomisationUtility.NoOption;
                    model.SetSpoiler(CarCustomisationUtility.NoOption);
                    break;
                case NEONS:
                    cleared = model._neonNumber;
                    model._neonNumber = CarCustomisationUtility.NoOption;
                    model.SetNeonLights(CarCustomisationUtility.NoOption);
                    break;
                case POLICE_DECAL:
                    // The kit stays on the car until the stored look is next put on.
                    cleared = model._policeDecalNumber;
                    model._policeDecalNumber = CarCustomisationUtility.NoOption;
                    break;
            }
        // The price on show belonged to the option that has just been cleared.
        Pricing?.IsShowing = false;
        ResetButton?.Node.Active = false;
        // The event counts options from 1, so the option at index 4 is reported as 5. Without a
        // car nothing is reported.
        if (model?.CarScript is { } car)
            Z5RFirebaseEventsManager.ResetCustomisation(car.carName, CarCustomisation.KindWord(c), cleared + 1);
    }

    /// <summary>The colours stored for the other finishes stay, for when the player comes back to them.</summary>
    public void ResetAll()
    {
        _ColorPallete?.Selected = CarCustomisationUtility.NoOption;
        if (Model is { } model)
        {
            // selectedFinish is the finish whose palette is open and CurrentFinish the one on the
            // car; both are reset so that they agree.
            model.selectedFinish = Finish.GLOSSY;
            model.CurrentFinish = Finish.GLOSSY;
            model._colorNumber = 0;
            model._decalNumber = model._policeDecalNumber = CarCustomisationUtility.NoOption;
            model._neonNumber = model._rimNumber = model._spoilerNumber = CarCustomisationUtility.NoOption;
            // One call puts the changed numbers on the car, so no setter is needed for each kind,
            // but it has to come after them.
            model.ApplyCustomOptions(false);
        }
        ResetAllButton?.Node.Active = false;
        if (Model?.CarScript is { } car)
            Z5RFirebaseEventsManager.ResetAllCustomisation(car.carName);
    }

    /// <summary>The car wears a police kit now, which clear-all takes off.</summary>
    public void PoliceCarModApplied() => ResetAllButton?.Node.Active = true;
}
