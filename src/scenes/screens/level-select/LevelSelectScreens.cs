using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The screens that lead into levels: each chapter's list, Free Drive's choice of light and the choice of seasons.
/// Each stands over the town, under a bar with the way back, the title and the coins.
/// </summary>
public static partial class LevelSelectScreens
{
    const float BarHeight = 72;

    // The town's picture after dark.
    static readonly Colour NightLight = Colour.Hex(0x44558A);

    public static void Register()
    {
        Stage.Register(sceneNameLevelSelectSkolvar, scene => BuildList(scene, ChapterMode.SKOLVAR));
        Stage.Register(sceneNameLevelSelectMissions, scene => BuildList(scene, ChapterMode.CHALLENGES));
        Stage.Register(sceneNameLevelSelectNight, scene => BuildList(scene, ChapterMode.NIGHT));
        Stage.Register("LevelSelect_fog", scene => BuildList(scene, ChapterMode.SEASONS, SeasonsMode.FOG));
        Stage.Register("LevelSelect_snow", scene => BuildList(scene, ChapterMode.SEASONS, SeasonsMode.SNOW));
        Stage.Register(sceneNameLevelSelectFree, BuildFreeDrive);
        Stage.Register("LevelSelect_Seasons", BuildSeasons);
    }

    /// <summary>The town behind, dimmed so that what stands on it reads, and the bar along the top.</summary>
    static (UiNode Screen, LevelSelect Select, UiNode Body) Frame(
        Scene scene,
        Caption title,
        Action<LevelSelect> back,
        bool atNight = false
    )
    {
        var screen = Kit.Screen(scene, "Level select");
        var town = Kit.Town();
        if (atNight)
            town.Require<Image>().Colour = NightLight;
        var shade = new UiNode("Shade").Fill();
        shade.Add(
            new Panel { Colour = Palette.Asphalt.WithAlpha(0.35f), FootColour = Palette.Asphalt.WithAlpha(0.9f) }
        );
        var body = new UiNode("Body").Fill(0, 0, 0, BarHeight);

        var coins = Kit.CurrencyChip("coin");
        var backButton = Kit.IconButton("back");
        // A new player's only way on is the first lesson, and the back key keeps them here until it is done.
        if (scene.Name == sceneNameLevelSelectSkolvar)
            backButton.Node.Add<FTUEButtonDisable>();
        // The store and the garage have their places, and show once their screens exist.
        var (store, garage, settings) = (Overlay("store"), Overlay("garage"), Overlay("settings"));
        store.Node.Active = Stage.CanLoad("Store");
        garage.Node.Active = Stage.CanLoad("Garage");
        settings.Node.Active = Stage.CanLoad("Settings");
        var heading = Kit.Text(title, TextSize.Heading, bold: true);
        heading.Outline = Palette.Asphalt;
        var bar = new UiNode("Bar")
            .At(Anchor.Top)
            .Sized(0, BarHeight)
            .FillWidth()
            .With(
                // In a row, so that the title takes the way back's place while it is hidden.
                Kit.Row(16, backButton.Node, heading.Node).At(Anchor.Left, 24),
                Kit.Row(16, store.Node, garage.Node, settings.Node, Missions(), coins.Node).At(Anchor.Right, -24)
            );
        bar.Add(Entrance.Slide(new(0, 48)));

        screen.With(Kit.Backdrop(), town, shade, body, bar);
        var notice = NoInternetPanel.AddTo(scene);
        var message = notice.Node.GetAllInChildren<Label>(includeInactive: true).First(IsParagraph);
        var select = screen.Add(
            new LevelSelect
            {
                coinBalance = coins.Label,
                gracePlayMsg = message,
                noInternetPopup = notice.Node,
            }
        );
        backButton.Clicked += () => back(select);
        settings.Clicked += select.SettingsBtn;
        store.Clicked += select.OpenStore;
        garage.Clicked += select.GarageBtn;
        return (screen, select, body);
    }

    static Button Overlay(string icon) => Kit.IconButton(icon, size: 48);

    static UiNode Missions() =>
        MissionsButton.WithProgressBar(Z5RGameConstants.SourceForScreenButtonTap.level_select_screen).Node;

    static bool IsParagraph(Label label) => label.Node.Name == "Paragraph";
}
