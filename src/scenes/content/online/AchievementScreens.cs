using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Content;

/// <summary>The list of achievements, which opens over home or the settings, and the toast that announces one.</summary>
public static class AchievementScreens
{
    const float Width = 760;

    public static void Register() => Stage.Register(AchievementsList.SceneName, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Achievements", CanvasOrder.Overlay + 10);
        var tally = Kit.Text(Caption.Blank, TextSize.Small, bold: true).Tinted(Palette.Yellow);
        var grid = new UiNode("Grid")
        {
            Layout = new Grid(3, new(224, 104)) { Spacing = 8 },
            Fits = Fit.Both,
        };
        var rows = Achievement.All.Select(achievement => Row(grid, achievement)).ToArray();
        var close = Kit.PrimaryButton("Page.Close.Button");
        Kit.WideDialog(screen, Width, Kit.Heading("Achievements.Title.Text").Node, tally.Node, grid, close.Node);
        scene
            .Add("List")
            .Add(
                new AchievementsList
                {
                    rows = rows,
                    tally = tally,
                    closeButton = close,
                }
            );
    }

    // A card: the picture and the title with its state beside it, and what earns it across the foot.
    static (Image, Label) Row(UiNode grid, Achievement achievement)
    {
        var picture = Kit.Picture(achievement.Picture, 44, 44);
        picture.Node.At(Anchor.TopLeft, 12, -10);
        var title = Kit.FittedText(achievement.TitleKey, TextSize.Small);
        title.Align = Anchor.Left;
        title.Node.At(Anchor.TopLeft, 68, -10).Sized(148, 24);
        var state = Kit.FittedText(Caption.Blank, TextSize.Small, bold: false).Tinted(Palette.Green);
        state.Align = Anchor.Left;
        state.Node.At(Anchor.TopLeft, 68, -32).Sized(148, 22);
        var text = Kit.Paragraph(achievement.TextKey, TextSize.Small).Tinted(Palette.Muted);
        text.Node.Fill(12, 6, 12, 60);
        var card = new UiNode(achievement.Name)
            .With(picture.Node, title.Node, state.Node, text.Node)
            .Add(new Panel { Colour = Palette.Raised, Radius = 12 });
        grid.With(card.Node);
        return (picture, state);
    }

    /// <summary>The toast, kept for the whole run at the top of the screen, clear of the road's middle.</summary>
    public static void AddToastTo(Scene scene)
    {
        var picture = Kit.Picture(Achievement.All[0].Picture, 56, 56);
        picture.Node.At(Anchor.Left, 12);
        var heading = Kit.ToastLine(
                "Achievements.Unlocked.Text",
                TextSize.Small,
                Anchor.TopLeft,
                new(80, -10),
                new(256, 24)
            )
            .Tinted(Palette.Yellow);
        var title = Kit.ToastLine(Caption.Blank, TextSize.Body, Anchor.BottomLeft, new(80, 10), new(256, 32));
        // Under the instructor's notices, which take the top of the screen, and over the far sky, not the road.
        var (root, card) = Kit.Toast(
            scene,
            "Achievement toast",
            CanvasOrder.Alert - 10,
            y: -200,
            new(352, 80),
            picture.Node,
            heading.Node,
            title.Node
        );
        root.Add(
            new AchievementToast
            {
                card = card,
                picture = picture,
                title = title,
            }
        );
    }
}
