/*
 * Builds the bar of buttons that lead on from the summary, with replay and next in the middle and
 * garage and store at the ends. The buttons are returned without handlers, and Appears supplies
 * the animator that reveals or hides the bar.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The ways on: replay, and next as the main action. The garage and the store have buttons once they exist.
public static partial class WinSummary
{
    sealed record WaysBar(UiNode Bar, Animator Motion, Button Next, Button Replay, Button? Garage, Button? Store);

    static WaysBar Ways()
    {
        var replay = Kit.Button("InterimScreen.Replay.Button");
        var next = Kit.PrimaryButton("InterimScreen.Next.Button");
        var buttons = Kit.Row(24, replay.Node, next.Node).At(Anchor.Centre);
        var bar = new UiNode("Ways on")
            .At(Anchor.Centre, y: WaysPlace)
            .Sized(ResultsWidth + Gap + OfferWidth, 56)
            .With(buttons);
        var garage = SideButton(bar, Z5RGameConstants.sceneNameGarage, "garage", Anchor.Left);
        var store = SideButton(bar, Z5RGameConstants.sceneNameStore, "store", Anchor.Right);
        if (store is not null)
            Skolvar.Scenes.Rewards.CrateScreen.Badge(store);
        // Appears needs replay's node by itself, because its "MissItOnly" state shows the bar
        // without replay.
        return new(bar, Appears(bar, replay.Node), next, replay, garage, store);
    }

    /// <summary>
    /// Returns null, and adds nothing to the bar, unless the scene can be loaded and the icon's
    /// picture exists; callers must test for null, as the store's badge does.
    /// </summary>
    static Button? SideButton(UiNode bar, string scene, string icon, Vector2 side)
    {
        if (!Stage.CanLoad(scene) || !Shipped.Exists($"pictures/icons/{icon}.svg"))
            return null;
        var button = Kit.IconButton(icon);
        bar.With(button.Node.At(side));
        return button;
    }
}
