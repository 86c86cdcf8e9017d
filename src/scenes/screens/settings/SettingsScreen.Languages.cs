using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The list of languages, over the settings panel: a row for each language of the game, shown while the texts hold it.
public static partial class SettingsScreen
{
    static UiNode LanguagePanel(UiNode root)
    {
        var list = Kit.List();
        var toggles = new Toggle?[LanguageSelection.Languages.Length];
        var group = new ToggleGroup();
        foreach (var (index, language) in LanguageSelection.Languages.Index())
        {
            var name = GlobalLocalisation.GetText("Language.LocalisedName", language) ?? language;
            var row = LanguageRow(name);
            group.Add(row);
            list.Content.AddChild(row.Node);
            toggles[index] = row;
        }
        // Six rows tall; more scroll.
        list.Node.Sized(416, 6 * 56 + 8);
        LanguageSelection panel = null!;
        var done = Kit.PrimaryButton("Settings.Done.Button", () => panel.FinalizeLanguageChanges());
        var dialog = Kit.Dialog(root, "Settings.Language.Title", list.Node, done.Node.Sized(416, 56));
        dialog.Active = false;
        panel = dialog.Add(
            new LanguageSelection
            {
                languagePanel = dialog,
                AllLanguagesToggles = toggles,
                list = list,
            }
        );
        return dialog;
    }

    static Toggle LanguageRow(string name)
    {
        var label = Kit.FittedText(Caption.Plain(name), bold: true);
        // Each name in its own script, but all of them in one column, at the edge where the list reads from.
        label.Align = Anchor.Left;
        label.AlignsWithCanvas = true;
        var tick = Kit.Icon("check", 24).Node.At(Anchor.Right, -16);
        var node = new UiNode("Language").Sized(0, 48).FillWidth().With(label.Node.Fill(16, 0, 56, 0), tick);
        var pill = node.Add(new Panel { Colour = Palette.Blue.WithAlpha(0), Radius = 12 });
        var toggle = node.Add(new Toggle());
        node.Add(
            new ToggleLook(
                toggle,
                share =>
                {
                    tick.Alpha = share;
                    pill.Colour = Palette.Raised.WithAlpha(share);
                }
            )
        );
        return toggle;
    }
}
