using Skolvar.Engine.UI;

namespace Skolvar;

// The category tabs: each knows where its tiles start in the strip, and the strip's scroll picks the tab.
public sealed partial class Store
{
    bool tabsPlaced;

    public void SetTheScrollBarPositionsForTabs()
    {
        tabsPlaced = true;
        var start = 0f;
        foreach (var category in storeCategoryTabData)
        {
            category.scrollBarPosition = start;
            foreach (var tile in category.storeItemsTransform.Where(tile => tile.Exists() && tile.Active))
                start += tile!.Size.X + spacing;
        }
        halfScreenScrollSize = scrollView.Node.Size.X * 0.5f;
    }

    /// <summary>
    /// A category without a tile to show has no tab, and the starts move up: the offers come and go while the store
    /// is open.
    /// </summary>
    void FollowShownTiles()
    {
        foreach (var category in storeCategoryTabData)
            category
                .storeCategory
                ?.Node.Active = category.storeItemsTransform.Any(tile => tile.Exists() && tile.Active);
        if (tabsPlaced)
            SetTheScrollBarPositionsForTabs();
    }

    public void CategoryButtonPressed(StorePreference preference) => SetTab(preference);

    public void SetTab(StorePreference preference)
    {
        currentStorePreference = preference;
        if (storeCategoryTabData.FirstOrDefault(category => category.storePreference == preference) is not { } chosen)
            return;
        scrollView.Position = chosen.scrollBarPosition;
        ChangeTab(preference);
    }

    public void ChangeTab(StorePreference preference)
    {
        currentStorePreference = preference;
        foreach (var category in storeCategoryTabData)
            category.storeCategory?.Select(category.storePreference == preference);
    }

    /// <summary>The tab of the category that the strip has reached; nothing before the starts are known.</summary>
    public void CategoryScrollChanged(float position)
    {
        if (halfScreenScrollSize == 0 || storeCategoryTabData.Length == 0)
            return;
        var atEnd = position + scrollView.Node.Size.X >= scrollView.Content.Size.X - 1;
        var reached = atEnd
            ? storeCategoryTabData[^1]
            : storeCategoryTabData.LastOrDefault(category => category.scrollBarPosition <= position + spacing);
        if (reached is not null && reached.storePreference != currentStorePreference)
            ChangeTab(reached.storePreference);
    }
}

/// <summary>One category's tab over the strip.</summary>
public sealed class StoreCategory : UiComponent
{
    public required Toggle _catButton;
    public StorePreference storePreference;
    public Store? storeRef;

    bool setting;

    protected override void Created() =>
        _catButton.Changed += isOn =>
        {
            if (isOn && !setting)
                SelectCategory();
        };

    protected override void FirstUpdate() => Select(storePreference == Z5RGameConstants.storepreference);

    /// <summary>Turns the tab on or off without scrolling the strip.</summary>
    public void Select(bool isOn)
    {
        setting = true;
        _catButton.IsOn = isOn;
        setting = false;
    }

    public void SelectCategory() => storeRef.IfExists()?.SetTab(storePreference);
}
