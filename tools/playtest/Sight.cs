using Skolvar.Engine.UI;

namespace Skolvar.Playtest;

/// <summary>What there is to see in this frame.</summary>
static class Sight
{
    public static string Scenes => string.Join(", ", Stage.LoadedScenes);

    public static bool Shows(string text) =>
        Ui.VisibleLabels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The topmost control within reach that shows a text or, failing that, whose node has that name.</summary>
    public static Control? ControlCalled(string name) =>
        Ui.ReachableControls.LastOrDefault(control => TextsOf(control).Contains(name))
        ?? Ui.ReachableControls.LastOrDefault(control => control.Node.Name == name);

    public static string Describe() =>
        $"""
            scenes: {Scenes}
            texts: {Quoted(Ui.VisibleLabels.Select(label => label.Text))}
            buttons: {Quoted(Ui.ReachableControls.Select(NameOf))}
            """;

    /// <summary>The first text that a control shows, or else its node's name.</summary>
    public static string NameOf(Control control) => TextsOf(control).FirstOrDefault(control.Node.Name);

    /// <summary>With every digit, so that two runs can be compared.</summary>
    public static string PoseOf(string name) =>
        Stage.Find(name) is { } node
            ? $"{name} at {node.Position} turned {node.Angles}"
            : throw new PlaytestFailure($"Nothing is named \"{name}\".");

    static IEnumerable<string> TextsOf(Control control) =>
        control
            .Node.GetAllInChildren<Label>()
            .Where(label => label.Node.GetInParents<Control>() == control)
            .Select(label => label.Text);

    static string Quoted(IEnumerable<string> texts) =>
        string.Join(", ", texts.Select(text => $"\"{text.ReplaceLineEndings(" ")}\""));
}
