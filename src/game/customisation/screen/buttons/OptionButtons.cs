/*
 * Fills in what StandardOptionButton leaves open for the five palettes: the kind, the name for the
 * log, the picture and the model's event that makes the button redraw. Paint goes further, because
 * the same slot has its own lock and price in each finish, so its button also carries the finish
 * on screen and overrides the lock, price and tap checks. Follow hooks a button to its event, and
 * Unfollow empties that event for all its listeners.
 */
using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>A swatch of a colour slot in the finish on screen, with the finish's sheen over it.</summary>
public sealed class ColorCustomOptionButton : StandardOptionButton
{
    /// <summary>The finish of the last colour tap that offered an option.</summary>
    static Finish _finishTypeOnClick;

    public Image? FinishOverlay;
    public Image? ColorImage;
    public Finish selectedFinishType;

    protected override CustomiseOptions Kind => COLORS;
    protected override Finish FinishShown => selectedFinishType;
    protected override string LogName => "Color";
    /// <summary>
    /// The slot number alone does not tell two paint taps apart. If glossy was remembered and the
    /// screen now shows matte, this is false even for the same slot.
    /// </summary>
    protected override bool IsSameTapAsBefore => _finishTypeOnClick == selectedFinishType;

    protected override bool IsUnlocked(CarCustomisation model) =>
        model.isColorOptionUnlocked(OptionIndex, selectedFinishType);

    /// <summary>
    /// A slot beyond the finish's price list gets an empty pricing instead of an exception.
    /// </summary>
    protected override CustomOptionPricing Price(CarCustomisation model) =>
        model.GetColorOptionPricing(selectedFinishType).ElementAtOrDefault(OptionIndex) ?? new();

    protected override void ShowPicture(CarCustomisation model)
    {
        // The swatch is the paint itself, in the finish on screen, where the car has its data.
        if (model.carPaintFinishData?.colorData.ElementAtOrDefault(OptionIndex) is { } paint)
            ColorImage?.Colour = paint.In(selectedFinishType).mainColor.WithAlpha(1);
        else if (OptionIndex < model._ColorPalletes.Length)
            ColorImage?.Colour = model._ColorPalletes[OptionIndex];
        // Matte has no sheen, so the overlay is hidden for it; the other three finishes show
        // theirs.
        FinishOverlay?.Node.Active = selectedFinishType != Finish.MATTE;
        FinishOverlay?.Sprite = CarPaintFinish.GetSprite(selectedFinishType);
    }

    protected override void Follow(CarCustomisation model) => model.ColorSelected += Refresh;

    protected override void Unfollow(CarCustomisation model) => model.ColorSelected = null;

    protected override void Remember() => _finishTypeOnClick = selectedFinishType;

    /// <summary>
    /// The finish is set before the redraw, since the lock, the price and the picture are all read
    /// from it.
    /// </summary>
    void Refresh(Finish finish)
    {
        selectedFinishType = finish;
        UpdateCustomOptionButton();
    }
}

public sealed class DecalCustomOptionButton : StandardOptionButton
{
    public Image? DecalImage;

    protected override CustomiseOptions Kind => DECALS;
    protected override string LogName => "Decal";

    protected override void ShowPicture(CarCustomisation model) => DecalImage?.Sprite = model.GetDecalIcon(OptionIndex);

    protected override void Follow(CarCustomisation model) => model.DecalSelected += UpdateCustomOptionButton;

    protected override void Unfollow(CarCustomisation model) => model.DecalSelected = null;
}

public sealed class RimCustomOptionButton : StandardOptionButton
{
    public Image? RimImage;
    public Image? RimImageBig;

    protected override CustomiseOptions Kind => RIMS;
    protected override string LogName => "Rim";

    protected override void ShowPicture(CarCustomisation model)
    {
        // A slot past the last rim gets null, which clears both images rather than leaving an
        // earlier car's rim on them.
        var icon = OptionIndex < model._rimObjects.Length ? model.GetRimIcon(OptionIndex) : null;
        RimImage?.Sprite = icon;
        RimImageBig?.Sprite = icon;
    }

    protected override void Follow(CarCustomisation model) => model.RimSelected += UpdateCustomOptionButton;

    protected override void Unfollow(CarCustomisation model) => model.RimSelected = null;
}

public sealed class SpoilerCustomOptionButton : StandardOptionButton
{
    public Image? SpoilerImage;

    protected override CustomiseOptions Kind => SPOILERS;
    protected override string LogName => "Spoiler";

    /// <summary>
    /// With 4 spoilers, slots 0 to 3 show icons, and slot 4 has its image cleared.
    /// </summary>
    protected override void ShowPicture(CarCustomisation model) =>
        SpoilerImage?.Sprite = OptionIndex < model._spoilerObjects.Length ? model.GetSpoilerIcon(OptionIndex) : null;

    protected override void Follow(CarCustomisation model) => model.SpoilerSelected += UpdateCustomOptionButton;

    protected override void Unfollow(CarCustomisation model) => model.SpoilerSelected = null;
}

/// <summary>A neon colour at full strength. The spectrum slot keeps its own picture.</summary>
public sealed class NeonCustomOptionButton : StandardOptionButton
{
    public Image? NeonImage;

    protected override CustomiseOptions Kind => NEONS;
    protected override string LogName => "Neon";

    protected override void ShowPicture(CarCustomisation model)
    {
        // A slot past the car's neon colours is skipped too and keeps the colour it had. Alpha is
        // forced to 1 so that a faint light still gives a solid swatch.
        if (OptionIndex != CarCustomisation.NeonSpectrumIndex && OptionIndex < model._neonColors.Length)
            NeonImage?.Colour = model.GetNeonLight(OptionIndex).WithAlpha(1);
    }

    protected override void Follow(CarCustomisation model) => model.NeonSelected += UpdateCustomOptionButton;

    /// <summary>
    /// The neon palette's spectrum slot listens to this same event, so it is dropped here as well.
    /// </summary>
    protected override void Unfollow(CarCustomisation model) => model.NeonSelected = null;
}
