using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Pages of what Free Drive has, which turn by themselves, with a dot for each page.</summary>
public sealed class EntryPassGalary : UiComponent
{
    const int PageMilliseconds = 3000;

    public required ScrollView scrollSnap;
    public bool isActive;
    public required Graphic[] dots;
    public Colour selectionColor = Colour.Hex(0xFFC531);
    public int pageNumb;

    bool isTurning;

    protected override void OnEnabled()
    {
        scrollSnap.ItemChosen += SelectDot;
        isActive = true;
        SelectDot(scrollSnap.CurrentItem);
        if (!isTurning)
        {
            isTurning = true;
            ChangeSlide();
        }
    }

    protected override void OnDisabled() => scrollSnap.ItemChosen -= SelectDot;

    protected override void Destroyed() => isActive = false;

    /// <summary>Turns to the next page every few seconds, while the gallery lives.</summary>
    public async void ChangeSlide()
    {
        while (isActive)
        {
            await Wait.RealSeconds(PageMilliseconds / 1000f);
            if (!isActive || !scrollSnap.Exists() || dots.Length == 0)
                return;
            scrollSnap.ScrollTo((scrollSnap.CurrentItem + 1) % dots.Length);
        }
    }

    public void SelectDot(int currentPage)
    {
        pageNumb = currentPage;
        foreach (var (page, dot) in dots.Index())
            dot.Colour = page == currentPage ? selectionColor : Colour.White;
    }
}
