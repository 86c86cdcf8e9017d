namespace Skolvar.Engine.UI;

/// <summary>The UI as a whole: for the host that draws it, and for whoever wants to know what is on the screen.</summary>
public static class Ui
{
    public static bool IsUnderPointer => Canvases.HitAt(Input.Pointer) is not null;

    /// <summary>The labels that a player can read now, from the bottom canvas up.</summary>
    public static IEnumerable<Label> VisibleLabels =>
        Shown<Label>().Where(label => label.Text.Length > 0 && label.Colour.A > 0);

    /// <summary>The controls that a click can reach now.</summary>
    public static IEnumerable<Control> ReachableControls =>
        Shown<Control>().Where(control => control.PointToClick() is not null);

    static Canvases Canvases => World.System<Canvases>();

    /// <summary>Turns every canvas into triangles. Only a host with a window calls it, after a frame.</summary>
    public static DrawList Paint() => World.System<Painter>().Paint(Canvases.All);

    /// <summary>The language of the texts, as a tag such as "ja" or "zh-Hant", for the letter forms of its country.</summary>
    public static void WriteIn(string languageTag) => World.System<Fonts>().WriteIn(languageTag);

    /// <summary>Whether the shipped fonts have every character of a text.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes()
            .All(letter =>
                letter.Value is '\n' or '\r' || World.System<Fonts>().For(letter.Value, bold: false) is not null
            );

    static IEnumerable<T> Shown<T>()
        where T : UiComponent =>
        Canvases
            .All.SelectMany(canvas => canvas.Node.GetAllInChildren<T>())
            .Where(each =>
                each.IsRunning
                && each.Node.ShownAlpha > 0.01f
                && !each.Node.Clip.Intersection(each.Node.ScreenRect).IsEmpty
            );
}
