using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

// The dock of kinds, along the bottom, in the place of the garage's browsing once its customise button is pressed.
public static partial class CustomiseScreen
{
    const float KindSize = 72;

    /// <summary>The kinds in the order of the screen's toggles: paint, wraps, rims, spoiler, neon, police.</summary>
    static readonly (string Icon, string Caption)[] KindLooks =
    [
        ("kind-paint", "Customise.Paint.Text"),
        ("kind-decals", "Customise.Decals.Text"),
        ("kind-rims", "Customise.Rims.Text"),
        ("kind-spoiler", "Customise.Spoiler.Text"),
        ("kind-neon", "Customise.Neon.Text"),
        ("kind-police", "Customise.Police.Text"),
    ];

    sealed record Dock(UiNode Node, UiNode Bar, Toggle[] Toggles, Button ClearAll);

    static Dock KindDock()
    {
        Toggle[] toggles = [.. KindLooks.Select(look => KindToggle(look.Icon, look.Caption))];
        _ = new ToggleGroup(toggles);
        var bar = Kit.Row(8, [.. toggles.Select(toggle => toggle.Node)]);
        bar.Name = "Kinds";
        var clearAll = Kit.Button("Customise.ClearAll.Button", "replay");
        clearAll.Node.Sized(200, 48);
        var node = Kit.Row(16, bar, clearAll.Node);
        node.Name = "Dock";
        node.At(Anchor.Bottom, y: Margin + 8);
        AddBadge(toggles[0].Node, GarageBlipType.ColorFinish);
        AddBadge(toggles[4].Node, GarageBlipType.Neon);
        return new(node, bar, toggles, clearAll);
    }

    /// <summary>A round face with the kind's picture and name, lit while the kind is open.</summary>
    static Toggle KindToggle(string icon, Caption caption)
    {
        var face = new UiNode("Face").Fill();
        var panel = face.Add(
            new Panel
            {
                Colour = Palette.Raised,
                Radius = 20,
                Shadow = 8,
            }
        );
        var picture = Kit.Picture("customise/" + icon, 40, 40).Node.At(Anchor.Top, y: -8);
        var name = Kit.FittedText(caption, TextSize.Small).Node.At(Anchor.Bottom, y: 4).Sized(KindSize - 8, 20);
        var node = new UiNode(icon).Sized(KindSize, KindSize + 8).With(face, picture, name);
        var toggle = node.Add(new Toggle());
        node.Add(new ToggleLook(toggle, lit => panel.Colour = Palette.Raised.LerpTo(Palette.Blue, lit)));
        return toggle;
    }

    /// <summary>A "new" spot, until the kind has been opened a few times.</summary>
    static void AddBadge(UiNode kind, GarageBlipType type)
    {
        var badge = Kit.Badge(Caption.Plain("!"));
        badge.At(Anchor.TopRight, 6, 6);
        kind.With(badge);
        badge.Add(new GarageBlipCustomisation { garageBlipType = type });
    }
}
