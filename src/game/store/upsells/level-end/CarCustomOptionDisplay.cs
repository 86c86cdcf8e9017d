/*
 * Shows one customisation option as a picture and passes its price on to the status display. Init
 * first puts the widget back to a plain swatch, then switches to the picture for the option's
 * kind, and last looks up the price. The looks come from the current CarCustomisation instance, so
 * nothing changes while there is none.
 */
using Skolvar.Engine.UI;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>The offered option's picture: a swatch with its finish, a wrap, rims, a spoiler or the glow of neon.</summary>
public sealed class CarCustomOptionDisplay : UiComponent
{
    public Sprite? defaultImage;
    public Image? customImage;
    public UiNode? carNeonGO;
    public Image? carNeonImage;
    public Image? colorOverlayImage;
    public UiNode? carSpoilerGO;
    public Image? carSpoilerImage;
    public UiNode? carRimGO;
    public Image? carRimImage;
    public Image? carRimBigImage;
    public UiNode? carPoliceDecalGO;
    public Colour emptyImage = Colour.White.WithAlpha(0);
    public CustomOptionStatus? customOptionStatus;

    public void Init(CustomiseOptions kind, int optionIndex, Finish finishType)
    {
        if (CarCustomisation.instance.IfExists() is not { } model || customImage is null)
            return;
        // Only the first call captures the sprite. Later calls may find a decal icon there, and
        // Reset needs the picture from before it.
        defaultImage ??= customImage.Sprite;
        Node.Active = true;
        // Clears what an earlier kind left behind; the COLORS and DECALS cases rely on the swatch
        // being visible again.
        Reset();
        switch (kind)
        {
            case CustomiseOptions.COLORS:
                // An index outside the palette leaves the swatch white, as Reset set it.
                if (optionIndex >= 0 && optionIndex < model._ColorPalletes.Length)
                    customImage.Colour = model._ColorPalletes[optionIndex];
                if (colorOverlayImage is not null)
                {
                    colorOverlayImage.Sprite = CarPaintFinish.GetSprite(finishType);
                    colorOverlayImage.Colour = Colour.White;
                    colorOverlayImage.Node.Active = true;
                }
                break;
            case CustomiseOptions.DECALS:
                // A decal with no icon falls back to the captured default sprite.
                customImage.Sprite = model.GetDecalIcon(optionIndex) ?? defaultImage;
                break;
            case CustomiseOptions.RIMS:
                Only(carRimGO);
                if (optionIndex >= 0 && optionIndex < model._rimObjects.Length)
                    carRimImage?.Sprite = carRimBigImage?.Sprite = model.GetRimIcon(optionIndex);
                break;
            case CustomiseOptions.SPOILERS:
                Only(carSpoilerGO);
                if (optionIndex >= 0 && optionIndex < model._spoilerObjects.Length)
                    carSpoilerImage?.Sprite = model.GetSpoilerIcon(optionIndex);
                break;
            case CustomiseOptions.NEONS:
                Only(carNeonGO);
                // The palette's own alpha is replaced with 1, so the glow is drawn opaque.
                if (optionIndex >= 0 && optionIndex < model._neonColors.Length)
                    carNeonImage?.Colour = model._neonColors[optionIndex].WithAlpha(1);
                break;
            case CustomiseOptions.POLICE_DECAL:
                Only(carPoliceDecalGO);
                break;
        }
        if (customOptionStatus is not null)
        {
            var prices =
                kind == CustomiseOptions.COLORS
                    ? model.GetColorOptionPricing(model.CurrentFinish)
                    : model.GetCustomOptionPricings(kind, Finish.GLOSSY);
            // An index outside the list gives the default value instead of throwing; when that is
            // null, the status keeps what it had.
            if (prices.ElementAtOrDefault(optionIndex) is { } price)
                customOptionStatus.SetStatus(true, kind, optionIndex, price, finishType);
        }
    }

    // One of the pictures in place of the swatch.
    void Only(UiNode? shown)
    {
        // Init has already returned if customImage is null, which is what the null-forgiving mark
        // relies on here and in Reset.
        customImage!.Node.Active = false;
        foreach (var node in (UiNode?[])[carRimGO, carSpoilerGO, carNeonGO, carPoliceDecalGO])
            if (node is not null)
                node.Active = node == shown;
    }

    void Reset()
    {
        customImage!.Node.Active = true;
        customImage.Sprite = defaultImage;
        customImage.Colour = Colour.White;
        foreach (var node in (UiNode?[])[carNeonGO, carSpoilerGO, carRimGO, carPoliceDecalGO, colorOverlayImage?.Node])
            if (node is not null)
                node.Active = false;
    }

    /// <summary>
    /// Goes back to the swatch without needing a car model. Reset leaves tints on the overlay, neon
    /// and spoiler alone, so they are set here; Init turns the overlay white again when it next
    /// shows a colour.
    /// </summary>
    public void ResetTheButtonUIForTesting()
    {
        if (customImage is null)
            return;
        Reset();
        colorOverlayImage?.Colour = emptyImage;
        carNeonImage?.Colour = Colour.White;
        carSpoilerImage?.Colour = Colour.White;
    }
}
