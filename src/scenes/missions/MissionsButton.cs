using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes;

/// <summary>The round button that opens the missions, with a yellow dot while there is progress to see.</summary>
public static class MissionsButton
{
    public static Button Build(Z5RGameConstants.SourceForScreenButtonTap source)
    {
        var button = Kit.IconButton("mission", size: 48);
        button.Node.Name = "missions";
        var dot = new UiNode("Progress dot") { Active = false }
            .At(Anchor.TopRight, 4, 4)
            .Sized(16, 16);
        dot.Add(
            new Panel
            {
                Colour = Palette.Yellow,
                Radius = 8,
                BorderWidth = 2,
                BorderColour = Palette.Panel,
            }
        );
        button.Node.AddChild(dot);
        var component = button.Node.Add(new MissionButtonChapterSelect { source = source, notificationToShowGO = dot });
        button.Clicked += component.MissionButtonPressed;
        return button;
    }
}
