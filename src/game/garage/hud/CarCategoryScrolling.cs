using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The category bar: a strip that brings the chosen category into view. The ends of a category's list of cars hand
/// over to it, and it passes over the categories that have no cars.
/// </summary>
public sealed class CarCategoryScrolling : Component, ICategoryScroller
{
    public required ScrollView carCategoryScrollingPanel;
    public CategoryButton[] categoryButtons = [];

    public int CurrentElement
    {
        get => carCategoryScrollingPanel.CurrentItem;
        set => SnapToElement(value);
    }

    protected override void FirstUpdate()
    {
        // A category without cars would show nothing, and leave nothing to step on with.
        foreach (var button in categoryButtons)
            button.Node.Active = CarDynamicData.carDynamicData?.CarsOf(button.CarCategory).Count > 0;
        SnapToElement(CurrentElement, atOnce: true);
    }

    public int ElementOf(VehicleCategory category) =>
        Math.Max(0, Array.FindIndex(categoryButtons, button => button.CarCategory == category));

    public void SnapToElement(int n) => SnapToElement(n, atOnce: false);

    void SnapToElement(int n, bool atOnce) => carCategoryScrollingPanel.ScrollTo(n, atOnce);

    public void CategoryScrollDown() => StepNext();

    public void CategoryScrollUp() => StepPrevious();

    public void StepNext() => Step(1);

    public void StepPrevious() => Step(-1);

    public VehicleCategory? Beside(int by) =>
        ElementBeside(by) is { } element ? categoryButtons[element].CarCategory : null;

    void Step(int by)
    {
        if (ElementBeside(by) is not { } element)
            return;
        SnapToElement(element);
        categoryButtons[element]._catButton.IsOn = true;
    }

    int? ElementBeside(int by)
    {
        var count = categoryButtons.Length;
        for (var (element, tried) = (CurrentElement, 0); tried < count; tried++)
        {
            element = (element + by + count) % count;
            if (categoryButtons[element].Node.Active)
                return element;
        }
        return null;
    }
}
