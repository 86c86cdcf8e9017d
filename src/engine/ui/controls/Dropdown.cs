namespace Skolvar.Engine.UI;

/// <summary>Shows one of several options, and on a click offers them all in a list over its canvas.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="makeList">Makes an empty list, which is then sized, and scrolls if the screen is too low for it.</param>
/// <param name="makeRow">Makes a row from an option's text, and whether that is the chosen one.</param>
public sealed class Dropdown(Label caption, Func<ScrollView> makeList, Func<string, bool, Button> makeRow) : Control
{
    const float Gap = 4;
    const float ScreenMargin = 16;

    UiNode? shade;

    /// <summary>Raised when another option is chosen, by the player or by code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Selected = Selected;
        }
    } = [];

    public int Selected
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.ElementAtOrDefault(field);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected internal override void Click()
    {
        var canvas = Node.GetInParents<Canvas>()!.Node;
        var place = Node.ScreenRect;
        var opensUp = place.Centre.Y < App.ScreenSize.Y / 2;
        var room = (opensUp ? App.ScreenSize.Y - place.Max.Y : place.Min.Y) / Canvas.Scale - Gap - ScreenMargin;
        var width = place.Width / Canvas.Scale;

        var view = makeList();
        view.Content.With([.. Options.Select(Row)]);
        var list = view.Node.Sized(width, Math.Min(room, view.Content.Measure(new(width, 0)).Y));
        list.Pivot = opensUp ? Anchor.Bottom : Anchor.Top;
        list.Offset =
            canvas.FromScreen(place.At(opensUp ? Anchor.Top : Anchor.Bottom))
            - canvas.Area.Centre
            + new Vector2(0, opensUp ? Gap : -Gap);

        shade = new UiNode("Drop-down list") { Floats = true }
            .Fill()
            .With(list);
        shade.Add<Button>().Clicked += Close;
        canvas.AddChild(shade);
        view.ScrollTo(Selected, atOnce: true);
    }

    protected override void OnDisabled() => Close();

    UiNode Row(string option, int index)
    {
        var row = makeRow(option, index == Selected);
        row.Clicked += Close;
        row.Clicked += () => Selected = index;
        return row;
    }

    void Close() => shade?.Destroy();
}
