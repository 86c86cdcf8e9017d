/*
 * Builds the help page: three tabs over a stack of pictures, and a row of link buttons at the
 * bottom. The pictures share one place, so just the first starts active. The page itself starts
 * inactive and is handed back with its parts; Build then gives the pictures to Settings and
 * subscribes to the tabs and links, so switching pictures is left to Settings.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The help page: how each way of steering is worked, one picture at a time, and the game's links under them.
public static partial class SettingsScreen
{
    /// <summary>
    /// Left, Right and Tilt belong to tabs 0, 1 and 2, in that order; Build's switch on the tab
    /// index relies on it.
    /// </summary>
    record struct HelpParts(
        SegmentedControl Tabs,
        UiNode Left,
        UiNode Right,
        UiNode Tilt,
        Button Privacy,
        Button Share,
        Button Achievements
    );

    static (UiNode Page, HelpParts Parts) HelpPage()
    {
        var tabs = Kit.Tabs("Settings.HelpKeys.Tab", "Settings.HelpDriving.Tab", "Settings.HelpSteering.Tab");
        tabs.Node.At(Anchor.Top);
        var left = Help("tutorials/keys-controls", active: true);
        var right = Help("tutorials/keys-driving", active: false);
        var tilt = Help("tutorials/steering", active: false);
        var (privacy, share) = (Kit.Button("Settings.Privacy.Button"), Kit.Button("Settings.Share.Button"));
        var achievements = Kit.Button("Settings.Achievements.Button");
        var links = Kit.Row(16, [.. new[] { privacy, share, achievements }.Select(link => link.Node.Sized(176, 44))])
            .At(Anchor.Bottom);
        var page = new UiNode("Help") { Active = false }.With(tabs.Node, left, right, tilt, links);
        return (page, new(tabs, left, right, tilt, privacy, share, achievements));

        static UiNode Help(string picture, bool active)
        {
            var node = Kit.Picture(picture, 512, 288).Node.At(Anchor.Top, y: -52);
            node.Active = active;
            return node;
        }
    }
}
