using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes;

/// <summary>The round button that opens the missions, with a yellow dot while there is progress to see.</summary>
public static class MissionsButton
{
    const float BarWidth = 440;

    /// <summary>Home's: it shows before missions start too, and says from when they will.</summary>
    public static Button Build(Z5RGameConstants.SourceForScreenButtonTap source) =>
        Build(new MissionButtonChapterSelect { source = source });

    /// <summary>
    /// A screen's that comes once missions have started: under it a bar slides out and names each goal that has come
    /// on since the player last looked.
    /// </summary>
    public static Button WithProgressBar(Z5RGameConstants.SourceForScreenButtonTap source)
    {
        var text = Kit.Text(Caption.Blank, TextSize.Small, bold: true);
        text.Align = Anchor.Left;
        text.Node.Fill(56, 0, 80, 0);
        var icon = Kit.Icon("mission", 28).Tinted(Palette.Yellow);
        icon.Node.At(Anchor.Left, 16);
        var figure = Kit.Text(Caption.Blank, TextSize.Small, bold: true).Tinted(Palette.Yellow);
        figure.Node.At(Anchor.Right, -16).Sized(64, 32);
        var tick = Kit.Icon("check", 28).Tinted(Palette.Green);
        tick.Node.At(Anchor.Right, -24);
        var bar = new UiNode("Mission progress") { Active = false, Floats = true }
            // Clear of the chapter's progress beneath the buttons, and over the top of the level cards.
            .At(Anchor.TopRight, 0, -112)
            .Sized(BarWidth, 52)
            .With(icon, text, figure, tick);
        bar.Add(new Panel { Colour = Palette.Panel, Radius = 16 });
        bar.Add(Entrance.Slide(new(0, 24)));
        var row = bar.Add(
            new ObjectiveUIHandler
            {
                objectiveDescription = text,
                objectiveCount = figure,
                objectiveCompletedImage = tick,
            }
        );
        return Build(
            new MissionButton
            {
                source = source,
                showNotificationBar = true,
                anim = bar,
                objectiveUIHandler = row,
            },
            bar
        );
    }

    // With a bar the button says what came on; without one a dot says that something did.
    static Button Build(MissionButton component, UiNode? bar = null)
    {
        var button = Kit.IconButton("mission", size: 48);
        button.Node.Name = "missions";
        if (bar is not null)
            button.Node.AddChild(bar);
        else
        {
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
            component.notificationToShowGO = dot;
        }
        button.Node.Add(component);
        button.Clicked += component.MissionButtonPressed;
        return button;
    }
}
