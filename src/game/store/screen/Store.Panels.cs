using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The two panels: the strip of packs, and the cars that the car packs hold, category by category. And the strip's
// order, which the player may turn round.
public sealed partial class Store
{
    /// <summary>The strip of packs, with its tabs.</summary>
    public UiNode? coinPackPanel;

    /// <summary>The car packs beside the garage's categories, each with its number of cars.</summary>
    public UiNode? carPackPanel;

    public Button? coinPanelButton;
    public Button? carPanelButton;

    /// <summary>What the combo pack and the all-in-one pack hold, with the number of cars.</summary>
    public Label? carCountText;
    public Label? AllInOneCarCountText;

    /// <summary>A label for each garage category, which counts its cars.</summary>
    public (VehicleCategory Category, Label Count)[] categoryCountTexts = [];

    /// <summary>Whether the strip now runs from the dearest pack of each category to the cheapest.</summary>
    public bool isHighToLow { get; private set; }

    public void OpenCoinsTab()
    {
        coinPackPanel?.Active = true;
        // Back from the cars, the panel of cars goes and its button comes back.
        carPackPanel?.Active = false;
        coinPanelButton?.Node.Active = false;
        carPanelButton?.Node.Active = true;
    }

    public void OpenCarsTab()
    {
        coinPackPanel?.Active = false;
        carPackPanel?.Active = true;
        coinPanelButton?.Node.Active = true;
        carPanelButton?.Node.Active = false;
        ShowCarCounts();
    }

    /// <summary>Whether the cars are on show, in place of the packs; Esc then goes back to the packs.</summary>
    public bool IsShowingCars => carPackPanel is { IsLive: true };

    /// <summary>
    /// Turns each category's tiles round, the last first, in the places that the category's tiles hold in the strip.
    /// </summary>
    public void SetPackToLowToHigh()
    {
        foreach (var category in storeCategoryTabData)
        {
            var tiles = category.storeItemsTransform;
            if (tiles.Length < 2 || tiles[0] is not { } first)
                continue;
            var place = first.SiblingIndex;
            foreach (var tile in tiles.Skip(1).Reverse())
                tile?.SiblingIndex = place++;
            category.storeItemsTransform = [.. tiles.Reverse()];
        }
        isHighToLow = !isHighToLow;
        if (tabsPlaced)
            SetTheScrollBarPositionsForTabs();
        SetTab(currentStorePreference);
    }

    void ShowCarCounts()
    {
        if (CarDynamicData.carDynamicData.IfExists() is not { } catalogue)
            return;
        var cars = catalogue.SortedDynamicCars.Count;
        carCountText?.Text = Z5RGameConstants.CountText("Store.CarsAndNoAds.Text", cars) ?? "";
        AllInOneCarCountText?.Text = Z5RGameConstants.CountText("Store.CarsAndChaptersAndNoAds.Text", cars) ?? "";
        foreach (var (category, count) in categoryCountTexts)
            count.Text = catalogue.CarsOf(category).Count.ToString(CultureInfo.InvariantCulture);
        SetLineSpaceIfItIsArabic(carCountText);
        SetLineSpaceIfItIsArabic(AllInOneCarCountText);
    }
}
