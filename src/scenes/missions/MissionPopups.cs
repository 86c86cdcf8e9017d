/*
 * AddTo puts one MissionSystemUIManager in a scene and gives it four templates, each wrapping a
 * builder method from this class. A builder makes its canvas and widgets, lays them out in a kit
 * dialog, adds the popup component to the canvas node with references to the widgets, and only
 * then joins the buttons' clicks, since those need the component. Prize, Rows and Cell make the
 * smaller parts, each with a handler component on its own node. Text that depends on a mission
 * starts blank here and is reached through those references. The class keeps no state of its own,
 * and only List reads mission data, for the number of sets.
 */
using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes;

/// <summary>
/// The four mission popups: a new set's goals and prize, the row of every set, a finished set's claim, and the word
/// that missions come later. Each is a dialog of the kit, on a canvas of its own over whatever screen shows.
/// </summary>
public static class MissionPopups
{
    /// <summary>
    /// Sets the width of a goal's row and, with 64 added, of the list's bubble: 416 gives a bubble
    /// of 480. Widening it widens the introduction's rows too, because both popups use Rows.
    /// </summary>
    const float RowWidth = 416;
    /// <summary>
    /// The parts within a cell are cut from this width: 128 leaves 112 for the number and the
    /// status, and 104 for the progress bar.
    /// </summary>
    const float CellWidth = 128;
    const float CellHeight = 152;
    /// <summary>
    /// The list's dialog takes this whole width and the strip of cells takes 64 less, so 880 leaves
    /// the strip 816, room for six whole cells of 128 at most.
    /// </summary>
    const float ListWidth = 880;

    /// <summary>
    /// The templates receive the builder methods themselves, not finished popups, so whatever a
    /// builder reads is read when it runs.
    /// </summary>
    public static void AddTo(Scene scene) =>
        scene
            .Add(nameof(MissionSystemUIManager))
            .Add(
                new MissionSystemUIManager
                {
                    missionIntroductionUIPopup = new Template<MissionIntroductionUIPopup>(Introduction),
                    missionListPanelPopup = new Template<MissionListPanelPopup>(List),
                    missionCompletePanelPopup = new Template<MissionCompletePanelPopup>(Complete),
                    missionNotStartedPanelPopup = new Template<MissionNotStartedPanelPopup>(NotStarted),
                }
            );

    /// <summary>
    /// Add returns the component, not the node, so the trailing Node steps back to the node that
    /// the builders go on to fill.
    /// </summary>
    static UiNode Canvas(string name) => new UiNode(name).Add(new Canvas { Order = CanvasOrder.Popup }).Node;

    static MissionIntroductionUIPopup Introduction()
    {
        var root = Canvas("Mission introduction");
        var number = Kit.Heading(Caption.Blank);
        var (prize, reward) = Prize();
        // The same three handlers go into the dialog, through their nodes, and to the popup, so
        // what the popup writes to a handler shows in the row on screen.
        var rows = Rows(3);
        var next = Kit.PrimaryButton("MissionSystem.Next.Button");
        Kit.Dialog(
            root,
            [
                Kit.Text("MissionSystem.NewMission.Text", TextSize.Small, bold: true).Tinted(Palette.Yellow),
                number,
                prize,
                .. rows.Select(row => row.Node),
                next.Node,
            ]
        );
        var popup = root.Add(
            new MissionIntroductionUIPopup
            {
                popupType = MissionSystemUIEventData.PopupType.MissionIntroduction,
                missionSetRewardUIHandler = reward,
                objectiveUIHandlers = rows,
                missionNumberText = number,
            }
        );
        next.Clicked += popup.NextButtonPressed;
        return popup;
    }

    static MissionNotStartedPanelPopup NotStarted()
    {
        var root = Canvas("Missions not started");
        // The title is fixed but this paragraph is blank until it is filled through the popup's
        // descriptionText.
        var text = Kit.Paragraph(Caption.Blank).Tinted(Palette.Muted);
        var go = Kit.PrimaryButton("MissionSystem.Continue.Button");
        var close = Kit.Button("MissionSystem.Close.Button");
        Kit.Dialog(root, "MissionSystem.NotStarted.Title", Kit.Icon("mission", 96), text, go, close);
        var popup = root.Add(
            new MissionNotStartedPanelPopup
            {
                popupType = MissionSystemUIEventData.PopupType.MissionNotStarted,
                descriptionText = text,
            }
        );
        go.Clicked += popup.ContinuePlayingButtonPressed;
        close.Clicked += popup.closeButtonPressed;
        return popup;
    }

    static MissionCompletePanelPopup Complete()
    {
        var root = Canvas("Mission complete");
        // Which set was done, as its introduction named it, over the news that it is.
        var number = Kit.Text(Caption.Blank, TextSize.Small, bold: true).Tinted(Palette.Yellow);
        var headline = Kit.Heading(Caption.Blank);
        var (prize, reward) = Prize(large: true);
        // Prize leaves this field unset, as the introduction has a heading for the number instead.
        // Here the label stands apart from the prize's row, so it has to be handed to the handler
        // separately.
        reward.missionSetTextNumber = number;
        var collect = Kit.PrimaryButton(Caption.Blank);
        var doubled = Kit.VideoButton(Caption.Blank);
        // The buttons come in two groups, one for an item and one for a car, and both are switched
        // off below. The dialog therefore opens with no button at all until one group is made
        // active through the popup's two button parents.
        var currency = Kit.Column(16, doubled, collect);
        var drive = Kit.PrimaryButton("MissionSystem.DriveNow.Button");
        var keep = Kit.Button("MissionSystem.CollectCar.Button");
        var car = Kit.Column(16, drive, keep);
        (currency.Active, car.Active) = (false, false);
        Kit.Dialog(root, [Kit.Icon("trophy", 72), number, headline, prize, currency, car]);
        var popup = root.Add(
            new MissionCompletePanelPopup
            {
                popupType = MissionSystemUIEventData.PopupType.MissionComplete,
                missionSetUIHandler = reward,
                carRewardButtonParent = car,
                itemRewardButtonParent = currency,
                descriptionText = headline,
                itemRewardButtonClaimText = Kit.LabelOf(doubled),
                itemRewardButtonCollectText = Kit.LabelOf(collect),
            }
        );
        collect.Clicked += popup.CollectNowButtonPressed;
        doubled.Clicked += popup.ClaimNowDoubleItButtonPressed;
        drive.Clicked += popup.CarDriveNowButtonPressed;
        keep.Clicked += popup.CarCollectNowButtonPressed;
        return popup;
    }

    static MissionListPanelPopup List()
    {
        var root = Canvas("Mission list");
        // With no mission data loaded this is 0, and the list is built with an empty strip. The
        // number of cells is settled here, so sets added to the data later get no cell in this
        // popup.
        var count = MissionManager.missionData?.missionSet.Length ?? 0;
        var strip = Kit.Strip();
        strip.Node.Sized(ListWidth - 64, CellHeight + 16);
        // ToArray matters: the cells are gone through three times below, for the strip, the popup
        // and the clicks, and a lazy sequence would build a new set of cells each time.
        var cells = Enumerable.Range(0, count).Select(Cell).ToArray();
        strip.Content.With([.. cells.Select(cell => cell.Node)]);

        var rows = Rows(3);
        var goals = Kit.Column(8, [.. rows.Select(row => row.Node)]);
        var claim = Kit.PrimaryButton("MissionSystem.Claim.Button");
        // The claim button lives inside this column, so it can be pressed only while the column is
        // active.
        var waiting = Kit.Column(16, Note("MissionSystem.WaitsForClaim.Text"), claim);
        var claimed = Kit.Column(16, Kit.Icon("check", 48), Note("MissionSystem.Claimed.Text"));
        var later = Kit.Column(16, Kit.Icon("lock", 48), Note("MissionSystem.Later.Text"));
        // The arrow is not placed in the bubble or the dialog. The popup gets it separately, along
        // with cells that each carry an anchor.
        var arrow = new UiNode("Arrow").At(Anchor.Bottom, y: -12).Sized(24, 12);
        arrow.Add(new Panel { Colour = Palette.Yellow, Radius = 6 });
        // Three rows of 48 with two gaps of 8 come to 160, which fits the height of 192. More
        // rows, or taller ones, need a taller bubble.
        var bubble = Kit.Panel("Goals").Sized(RowWidth + 64, 192).With(goals, waiting, claimed, later);
        // The four views share the bubble's centre and would lie over one another, so all start
        // hidden and no more than one should be active at a time.
        foreach (var part in (UiNode[])[goals, waiting, claimed, later])
        {
            part.At(Anchor.Centre);
            part.Active = false;
        }
        var close = Kit.Button("MissionSystem.Close.Button");
        // The cast after this call relies on the first child of the node that Dialog returns being
        // the UiNode to widen. If Dialog ordered its children otherwise, the wrong node would be
        // resized or the cast would fail.
        var shade = Kit.Dialog(root, "MissionSystem.Title.Text", strip.Node, bubble, close);
        ((UiNode)shade.Children[0]).Sized(ListWidth, 0);

        var popup = root.Add(
            new MissionListPanelPopup
            {
                popupType = MissionSystemUIEventData.PopupType.MissionList,
                missionSetUIHandlers = cells,
                objectiveUIHandlers = rows,
                objectivesUIParent = goals,
                objectiveNotClaimUIParent = waiting,
                objectiveClaimedUIParent = claimed,
                objectiveNotStartedUIParent = later,
                objectiveParentPopup = bubble,
                objectiveParentPopupArrowGO = arrow,
                scrollRect = strip,
            }
        );
        // The clicks are joined here and not in Cell, because the cells are made before the popup.
        // Each pass has its own index, so each button reports its own place, counted from 0: the
        // tile named "Mission 1" sends 0.
        foreach (var (index, cell) in cells.Index())
            cell.Node.Get<Button>()!.Clicked += () => popup.MissionSetFocusChangeButtonPressed(index);
        claim.Clicked += popup.ClaimButtonPressed;
        close.Clicked += popup.HidePopup;
        return popup;
    }

    static Label Note(Caption caption) => Kit.Paragraph(caption).Tinted(Palette.Muted);

    // One set in the row: bright while it is being played, quiet before and after.
    static MissionSetUIHandlerList Cell(int index)
    {
        (UiNode Look, Image Picture, Label Number, Label Status) Look(bool selected)
        {
            var number = Kit.Text(Caption.Blank, TextSize.Small, bold: true)
                .Tinted(selected ? Palette.Asphalt : Palette.White);
            var picture = Kit.Picture("icons/coin", 56, 56);
            var status = Kit.FittedText(Caption.Blank, TextSize.Small)
                .Tinted(selected ? Palette.Asphalt : Palette.Muted);
            // Number and status are 16 narrower than the cell, which leaves 8 on either side when
            // centred.
            number.Node.At(Anchor.Top, y: -10).Sized(CellWidth - 16, 24);
            picture.Node.At(Anchor.Centre, y: 6);
            status.Node.At(Anchor.Bottom, y: 26).Sized(CellWidth - 16, 24);
            var look = new UiNode(selected ? "Selected" : "Quiet").Fill().With(number, picture, status);
            look.Add(new Panel { Colour = selected ? Palette.Yellow : Palette.Raised, Radius = 16 });
            return (look, picture, number, status);
        }
        // Both looks are built in full and filled into the same tile, and neither is hidden here.
        // The handler holds both, so every picture, number and status exists twice and has to be
        // kept up in each.
        var quiet = Look(false);
        var chosen = Look(true);
        // Beside the picture, clear of it and of the number.
        var mark = Kit.Icon("lock", 22);
        mark.Node.At(Anchor.TopRight, -6, -40);
        var (track, bar) = Kit.ProgressBar(Palette.Green);
        // The bar sits 18 below the status line's offset of 26, enough for its height of 12 to
        // stay clear of the text.
        track.At(Anchor.Bottom, y: 8).Sized(CellWidth - 24, 12);
        // A point without size at the middle of the cell's lower edge. The handler receives it
        // twice, as the place for the popup and as the place for its arrow.
        var anchor = new UiNode("Arrow anchor").At(Anchor.Bottom).Sized(0, 0);
        var cell = Kit.Tile(
            $"Mission {index + 1}",
            CellWidth,
            CellHeight,
            quiet.Look,
            chosen.Look,
            mark,
            track,
            anchor
        );
        // The mark starts as a lock, and the handler is given the lock, play and check sprites to
        // choose from.
        return cell.Node.Add(
            new MissionSetUIHandlerList
            {
                nonSelectedObject = quiet.Look,
                nonSelectedRewardImage = quiet.Picture,
                nonSelectedMissionSetTextNumber = quiet.Number,
                nonSelectedMissionStatusText = quiet.Status,
                selectedObject = chosen.Look,
                selectedRewardImage = chosen.Picture,
                selectedMissionSetTextNumber = chosen.Number,
                selectedMissionStatusText = chosen.Status,
                missionSetStatusImage = mark,
                lockedMissionSetStatusImage = Sprite.Load("icons/lock"),
                currentMissionSetStatusImage = Sprite.Load("icons/play"),
                claimMissionSetStatusImage = Sprite.Load("icons/check"),
                progressBarImage = bar,
                popupRectTransform = anchor,
                popupArrowRectTransform = anchor,
                claimedNumberColour = Palette.Muted,
            }
        );
    }

    // The prize: its picture beside what it is.
    static (UiNode Node, MissionSetUIHandler Panel) Prize(bool large = false)
    {
        var size = large ? 128 : 80;
        // The coin is only the starting picture; the handler keeps the reference through which it
        // can be changed.
        var picture = Kit.Picture("icons/coin", size, size);
        var status = Kit.Text(Caption.Blank, large ? TextSize.Heading : TextSize.Body, bold: true)
            .Tinted(Palette.Yellow);
        var row = Kit.Row(24, picture, status);
        // The handler sits on the row's own node, and both are returned: the node for the layout,
        // the handler for the popup.
        return (row, row.Add(new MissionSetUIHandler { rewardImage = picture, missionStatusText = status }));
    }

    // One goal: what to do, how far the player has got, a tick when it is done.
    static ObjectiveUIHandler[] Rows(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    var text = Kit.Text(Caption.Blank, TextSize.Small, bold: true);
                    text.Align = Anchor.Left;
                    // The 80 kept free on the right is the figure's width of 64 plus its inset of
                    // 16, so a long goal does not run under the count.
                    text.Node.Fill(16, 0, 80, 0);
                    var figure = Kit.Text(Caption.Blank, TextSize.Small, bold: true).Tinted(Palette.Yellow);
                    figure.Node.At(Anchor.Right, -16).Sized(64, 32);
                    var tick = Kit.Icon("check", 28).Tinted(Palette.Green);
                    // The tick falls within the figure's space, 24 to 52 from the right against 16
                    // to 80, so the two overlap if both show. Neither is hidden here; the handler
                    // holds both.
                    tick.Node.At(Anchor.Right, -24);
                    var row = new UiNode("Goal").Sized(RowWidth, 48).With(text, figure, tick);
                    row.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.6f), Radius = 12 });
                    return row.Add(
                        new ObjectiveUIHandler
                        {
                            objectiveDescription = text,
                            objectiveCount = figure,
                            objectiveCompletedImage = tick,
                        }
                    );
                }),
        ];
}
