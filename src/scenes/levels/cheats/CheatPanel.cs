using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The tester's panel, which lives for the run over every screen: wallet and progress cheats, the level in play won
/// or lost, switches for the log, the ads and the level cheats, and the achievements. Each button also answers to
/// the key that its caption shows. Its components take it all away without the developer switch.
/// </summary>
public static class CheatPanel
{
    const float PanelWidth = 800;
    const float InnerWidth = PanelWidth - 64;
    const float CellWidth = (InnerWidth - 2 * Gap) / 3;
    const float Gap = 16;

    // Over the popups, and under the alerts and full-screen ads, which answer first.
    const int Order = CanvasOrder.Alert - 1;

    public static void AddTo(Scene scene)
    {
        var root = Kit.Screen(scene, "Cheats", Order);
        CheatPanelHandler handler = null!;

        // A tester's handle at the edge, faint so that it takes no eye off the screen below.
        var opener = Kit.IconButton("tools", () => handler.OnClickPanelButton(), 40);
        opener.Node.Name = "Cheats button";
        opener.Node.Add<OpenerSpot>();
        opener.Node.Alpha = 0.6f;

        var close = Kit.IconButton("close", () => handler.OnClickCloseButton(), 48);
        var timer = Kit.Text(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        var achievements = AchievementPanel(() => handler.ToggleAchievementPanel(false));
        var panel = Kit.Panel("Cheat panel")
            .Sized(PanelWidth, 0)
            .With(
                Header(close, timer),
                Cheats(() => handler.ToggleAchievementPanel(true), () => handler.OnClickCloseButton()),
                Switches(),
                DeleteAll(() => handler.OnClickCloseButton())
            );
        panel.Layout = new Column { Spacing = Gap, Padding = new(32) };
        panel.Fits = Fit.Height;
        panel.Add(Entrance.Slide(new(0, -32)));

        var shade = new UiNode("Cheats shade") { BlocksPointer = true }
            .Fill()
            .With(panel, achievements.Panel);
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f) });
        shade.Add(Entrance.Fade());
        shade.Add(new GivesWay { card = panel, over = achievements.Panel });
        root.With(opener.Node, shade);

        handler = root.Add(
            new CheatPanelHandler
            {
                cheatPanel = shade,
                interstitialTimer = timer,
                achievementPanel = achievements.Panel,
                achievementList = achievements.List,
                achievementButtonPrefab = new Template<Button>(AchievementButton),
            }
        );
    }

    static UiNode Header(Button close, Label timer)
    {
        var title = Kit.Text("Cheats.Title.Text", TextSize.Heading, bold: true).Node.At(Anchor.TopLeft);
        var build = Kit.Text(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        build.Node.At(Anchor.BottomLeft);
        build.Node.Add(new DisplayBuildInfo { versionInfo = build });
        var timerCaption = Kit.Text("Cheats.Interstitial.Text", TextSize.Small).Tinted(Palette.Muted);
        var timerRow = Kit.Row(8, timerCaption.Node, timer.Node).At(Anchor.BottomRight, -64);
        close.Node.At(Anchor.TopRight);
        return new UiNode("Header").Sized(InnerWidth, 72).With(title, build.Node, timerRow, close.Node);
    }

    // In the order of their keys: the wallet, then progress, then the car and the level in play, whose two are there
    // only while a level is being driven. Deleting everything stands apart, in red.
    static UiNode Cheats(Action showAchievements, Action close)
    {
        var cheat = new CheatButton();
        var level = new WinLoseButtonsCheat();
        var win = Cell("Cheats.Win.Button", Key.D7, () => Then(level.Win, close));
        var lose = Cell("Cheats.Lose.Button", Key.D8, () => Then(level.Lose, close));
        (level.winButton, level.loseButton) = (win, lose);
        var grid = Grid(
            Cell("Cheats.Coins.Button", Key.D1, cheat.GiveCoins),
            Cell("Cheats.Blueprints.Button", Key.D2, cheat.GiveBleprint),
            Cell("Cheats.Keys.Button", Key.D3, cheat.GiveKeys),
            Cell("Cheats.UnlockAll.Button", Key.D4, cheat.UnlockAllCarsandLevels),
            Cell("Cheats.Empty.Button", Key.D5, cheat.RemoveCoinBPKeys),
            Cell("Cheats.Achievements.Button", Key.D6, showAchievements),
            win,
            lose,
            CarCell()
        );
        grid.Name = "Cheats";
        grid.Add(cheat);
        grid.Add(level);
        return grid;
    }

    // Three presses arm it and the third deletes, so that no stray click loses a save. The game then starts afresh,
    // without the panel over it. It is two cells wide, so that its caption keeps to one line in every language.
    static UiNode DeleteAll(Action close)
    {
        var cheat = new CheatButton();
        var button = Kit.DangerButton(
            "Cheats.DeleteAll.Button",
            () =>
            {
                cheat.CheatMode();
                var armed = CheatButton.CheatModeEnabled;
                cheat.DeleteAll();
                if (armed)
                    close();
            }
        );
        button.Node.Sized(2 * CellWidth + Gap, 56).Add(cheat);
        return button.Node;
    }

    // Its caption names the car that the levels will give.
    static UiNode CarCell()
    {
        var button = Kit.Button(Caption.Blank, "garage");
        button.Hotkey = Key.D9;
        var name = button.Node.GetInChildren<Label>()!;
        button.Node.Add(
            new ChangeCarCheat
            {
                b = button,
                CarName = name,
                format = "{0}   [9]",
            }
        );
        return button.Node;
    }

    static void Then(Action first, Action second)
    {
        first();
        second();
    }

    static UiNode Switches() =>
        Grid(
            Switch<CHEATDebugOn>("Cheats.Log.Text"),
            Switch<CHEATTestADsToggle>("Cheats.AdsFill.Text"),
            Switch<CHEATINGAME>("Cheats.InGame.Text")
        );

    static UiNode Switch<T>(Caption caption)
        where T : CheatToggle, new()
    {
        var toggle = Kit.Toggle();
        var row = Kit.SettingRow(caption, toggle.Node, CellWidth);
        row.Add(new T { toggle = toggle });
        return row;
    }

    static UiNode Grid(params ReadOnlySpan<UiNode> cells) =>
        new UiNode("Grid")
        {
            Layout = new Grid(3, new(CellWidth, 56)) { Spacing = Gap },
            Fits = Fit.Both,
        }.With(cells);

    static UiNode Cell(Caption caption, Key? key, Action clicked)
    {
        var button = Kit.Button(caption, clicked);
        button.Hotkey = key;
        return button.Node;
    }

    static (UiNode Panel, UiNode List) AchievementPanel(Action back)
    {
        var list = new UiNode("Achievements")
        {
            Layout = new Grid(3, new(CellWidth, 72)) { Spacing = Gap },
            Fits = Fit.Both,
        };
        var title = Kit.Text("Cheats.Achievements.Title", TextSize.Heading, bold: true).Node.At(Anchor.TopLeft);
        var close = Kit.IconButton("back", back, 48);
        close.Node.At(Anchor.TopRight);
        var header = new UiNode("Header").Sized(InnerWidth, 48).With(title, close.Node);
        var note = Kit.Paragraph("Cheats.Achievements.Text", TextSize.Small).Tinted(Palette.Muted);
        var panel = Kit.Panel("Achievement panel").Sized(PanelWidth, 0).With(header, note.Node, list);
        panel.Layout = new Column { Spacing = Gap, Padding = new(32) };
        panel.Fits = Fit.Height;
        panel.Add(Entrance.Slide(new(0, -32)));
        var shade = new UiNode("Achievements shade") { BlocksPointer = true }
            .Fill()
            .With(panel);
        shade.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f) });
        return (shade, list);
    }

    static Button AchievementButton()
    {
        var button = Kit.Button(Caption.Blank);
        button.Node.Sized(CellWidth, 72);
        return button;
    }

    /// <summary>Puts the panel's card away while the achievements lie in its place, so that no edge of it shows.</summary>
    sealed class GivesWay : Component
    {
        public required UiNode card;
        public required UiNode over;

        protected override void Update() => card.Active = !over.Active;
    }
}

/// <summary>
/// Where the tester's handle sits: a little under the middle of the left edge, in the gap that a lesson's controls
/// leave between the blinkers' keys and the steering; but the end screen's cards reach that edge, so there it sits in
/// the corner, beside the row of buttons at the foot.
/// </summary>
sealed class OpenerSpot : UiComponent
{
    bool? inCorner;

    protected override void LateUpdate()
    {
        var corner = Stage.IsLoaded(Z5RGameConstants.sceneNameGameOver);
        if (corner == inCorner)
            return;
        inCorner = corner;
        if (corner)
            Node.At(Anchor.BottomLeft, 8, 40);
        else
            Node.At(Anchor.Left, 8, -40);
    }
}
