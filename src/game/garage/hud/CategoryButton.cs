/*
 * Ties one category's toggle to the garage. While enabled, the button listens for the garage's
 * opening category, sets its toggle by it and only then starts to follow the toggle's changes.
 * From there a toggle turned on passes its category to the garage and reports the tap, and each
 * change recolours the caption and icon.
 */
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>One category's toggle on the category bar.</summary>
public sealed class CategoryButton : Component
{
    public VehicleCategory CarCategory;
    public required Toggle _catButton;
    public Label? _text;
    public Image? iconImage;
    public Colour SelectedTextColor = Colour.White;
    public Colour OriginalColor = Colour.White.WithAlpha(0.6f);

    /// <summary>
    /// Set once the toggle's handler is attached, so that a repeated opening choice does not attach
    /// it twice and report each tap twice.
    /// </summary>
    bool listening;

    /// <summary>Its caption: the category's own text, or its name without the underscore.</summary>
    public string Caption => GetText($"Garage.Category.{CarCategory}") ?? CarCategory.ToString().Replace("_", "");

    protected override void Created()
    {
        _text ??= Node.GetInChildren<Label>();
        _text?.Text = Caption;
    }

    protected override void OnEnabled() => BaseGarage.OnSetCategoryForFirstTime += SetCategory;

    protected override void OnDisabled() => BaseGarage.OnSetCategoryForFirstTime -= SetCategory;

    /// <summary>The opening choice. Only after it does the toggle choose categories, so that it does not choose this one again.</summary>
    public void SetCategory(VehicleCategory vc)
    {
        // Set before the handler is attached, so the first opening choice reaches neither the
        // garage nor the reports.
        _catButton.IsOn = vc == CarCategory;
        if (!listening)
            _catButton.Changed += SelectCategoryToggle;
        listening = true;
        CategorySetUI();
    }

    public void SelectCategoryToggle(bool isOn)
    {
        // Runs for off as well, so that the button which loses the choice takes its old colour
        // again.
        CategorySetUI();
        if (!isOn)
            return;
        BaseGarage.inst.IfExists()?.SetCarCategory(CarCategory.ToString(), 0, false);
        Z5RFirebaseHelper.Send(
            "screen_button_tap",
            ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents()),
            ("level", lastPlayedLevelInt),
            ("source", "garage_screen"),
            ("button_name", CarCategory.ToString())
        );
    }

    public void SelectCategory() => BaseGarage.inst.IfExists()?.SetCarCategory(CarCategory.ToString(), 0, false);

    public void CategorySetUI()
    {
        var colour = _catButton.IsOn ? SelectedTextColor : OriginalColor;
        _text?.Colour = colour;
        iconImage?.Colour = colour;
    }
}
