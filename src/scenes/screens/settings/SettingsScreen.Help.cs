using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The help page: how each way of steering is worked, one picture at a time.
public static partial class SettingsScreen
{
    record struct HelpParts(SegmentedControl Tabs, UiNode Left, UiNode Right, UiNode Tilt);

    static (UiNode Page, HelpParts Parts) HelpPage()
    {
        var tabs = Kit.Tabs("Settings.HelpKeys.Tab", "Settings.HelpDriving.Tab", "Settings.HelpSteering.Tab");
        tabs.Node.At(Anchor.Top);
        var left = Help("tutorials/keys-controls", active: true);
        var right = Help("tutorials/keys-driving", active: false);
        var tilt = Help("tutorials/steering", active: false);
        var page = new UiNode("Help") { Active = false }.With(tabs.Node, left, right, tilt);
        return (page, new(tabs, left, right, tilt));

        static UiNode Help(string picture, bool active)
        {
            var node = Kit.Picture(picture, 576, 324).Node.At(Anchor.Bottom);
            node.Active = active;
            return node;
        }
    }
}
