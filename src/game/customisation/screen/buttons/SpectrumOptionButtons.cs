/*
 * Keeps the lock picture of the paint and neon spectrum slots in step with the car's model.
 * Enabling a button hooks it to two model events and draws it at once: the unlock event redraws
 * only the lock, while a selection in the palette also updates the ring and may hide the prices.
 * The two sealed classes supply the kind, the slot's index and the events.
 */
using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;

namespace Skolvar;

/// <summary>
/// The spectrum slot of a palette, which only shows whether the spectrum is the player's. Its tap opens the
/// spectrum's panel through the screen, so the button does not take it.
/// </summary>
public abstract class SpectrumOptionButton : CustomOptionButton
{
    public Label? VideoCountText;
    public UiNode? UnlockedGO;
    public UiNode? LockedGO;

    protected abstract CustomiseOptions Kind { get; }
    protected abstract int SpectrumIndex { get; }

    protected abstract void Follow(CarCustomisation model);

    protected abstract void Unfollow(CarCustomisation model);

    public override void UpdateCustomOptionButton()
    {
        if (Model is null)
            return;
        Z5RGameConstants.DebugLog($"CUSTOMISE --> Update Color Option {OptionIndex} Button");
        UpdateCustomOptionButtonSpecturm();
        // Reading IsSelected also copies the segment's state to the ring image, so this check
        // redraws the ring even when it returns.
        if (!IsSelected)
            return;
        Z5RGameConstants.DebugLog($"CUSTOMISE --> Color Option {OptionIndex} Button Selected");
        PricingPanel.instance.IfExists()?.IsShowing = false;
    }

    /// <summary>After the spectrum has been bought.</summary>
    public void UpdateCustomOptionButtonSpecturm()
    {
        // A button whose number is not the spectrum's keeps its lock state and picture untouched.
        if (Model is not { } model || OptionIndex != SpectrumIndex)
            return;
        Z5RGameConstants.SetLineSpaceIfItIsArabic(VideoCountText);
        IsLocked = !model.isOptionUnlocked(SpectrumIndex, Kind);
        LockedGO?.Active = IsLocked;
        UnlockedGO?.Active = !IsLocked;
    }

    /// <summary>
    /// The base method is not called, so OnButtonClick is never hooked to the segment here.
    /// </summary>
    protected override void OnEnabled()
    {
        if (Model is not { } model)
            return;
        Follow(model);
        UpdateCustomOptionButton();
    }

    protected override void OnDisabled()
    {
        if (Model is { } model)
            Unfollow(model);
    }
}

public sealed class ColorSpectrumCustomOptionButton : SpectrumOptionButton
{
    protected override CustomiseOptions Kind => COLORS;
    protected override int SpectrumIndex => CarCustomisation.ColorSpectrumIndex;

    protected override void Follow(CarCustomisation model)
    {
        model.colorSpectrumUnlockedEvent += UpdateCustomOptionButtonSpecturm;
        // The finish is ignored because the spectrum's lock is asked for without one.
        model.ColorSelected += _ => UpdateCustomOptionButton();
    }

    /// <summary>
    /// The lambda added in Follow has no reference kept for -=, so both events are emptied, which
    /// also drops the colour swatches' handlers.
    /// </summary>
    protected override void Unfollow(CarCustomisation model) =>
        (model.colorSpectrumUnlockedEvent, model.ColorSelected) = (null, null);
}

public sealed class NeonSpectrumCustomOptionButton : SpectrumOptionButton
{
    protected override CustomiseOptions Kind => NEONS;
    protected override int SpectrumIndex => CarCustomisation.NeonSpectrumIndex;

    protected override void Follow(CarCustomisation model)
    {
        model.neonSpectrumUnlockedEvent += UpdateCustomOptionButtonSpecturm;
        model.NeonSelected += UpdateCustomOptionButton;
    }

    protected override void Unfollow(CarCustomisation model) =>
        (model.neonSpectrumUnlockedEvent, model.NeonSelected) = (null, null);
}
