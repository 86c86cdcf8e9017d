using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The older flow's result panel inside a level: won or lost, then home or on to the garage.</summary>
public sealed class LevelEnd : Component
{
    /// <summary>Where the older scenes' buttons lead: the first scene, with the garage over it.</summary>
    public const string FirstScene = "ChapterSelect";

    public const string GarageScene = "Garage";

    /// <summary>From this place in the older scene list on, a scene is of the city.</summary>
    const int FirstCityScene = 41;

    const int LastGaragelessScene = 60;

    public Node? winScreen;
    public Node? loseScreen;
    public Node? garage;
    public Node? rateus;
    public Node? share;
    public Node[] hideText = [];

    /// <summary>The level scene's place in the older scene list, which decides where "back" leads.</summary>
    public int sceneIndex;

    protected override void FirstUpdate()
    {
        winScreen?.Active = GameData.levelWon;
        loseScreen?.Active = !GameData.levelWon;
        rateus?.Active = GameData.levelWon;
        GameData.ClearLevelData();
        if (sceneIndex is >= FirstCityScene and <= LastGaragelessScene)
            garage?.Active = false;
        if (CurrentMode is GameConstants.Modes.City_test or GameConstants.Modes.Snow or GameConstants.Modes.Rain)
            foreach (var text in hideText)
                text.Active = false;
        share?.Active = false;
        if (rateus is Engine.UI.UiNode place)
        {
            place.Offset = new(-330, 143.3f);
            place.Size = new(278.41f, 110);
        }
    }

    protected override void OnEnabled() => UIManager.IsEscapePause = true;

    protected override void Update()
    {
        share?.Active = false;
        if (Input.WasPressed(Key.Escape) && Input.Take(Key.Escape))
            GotoChapterSelect();
    }

    public void GotoChapterSelect()
    {
        var level = GameManager.gameManager.IfExists();
        GameConstants.fromScreen =
            sceneIndex >= FirstCityScene ? "city"
            : CurrentMode == GameConstants.Modes.Parking_garage ? "basement"
            : CurrentMode == GameConstants.Modes.Licence_test ? "parking"
            : "";
        if (level is { isFreeMode: true })
        {
            GameConstants.fromScreen = "free";
            GameConstants.constants.IfExists()?.currentMode = GameConstants.Modes.Free;
        }
        Stage.Load(FirstScene);
        Stage.Load(GarageScene, LoadMode.Additive);
    }

    public void Home()
    {
        GameConstants.ShowNewChapterBlip = false;
        if (!Stage.FindAll<NewCarUnlocked>().Any())
            Stored.SaveInt("DirectToChapter", 100);
        GameConstants.homeFromLevelEnd = true;
        GotoChapterSelect();
    }

    /// <summary>
    /// Says on the lose screen why the level was lost: a crash, or, in the road-signs mode, a rule that was broken.
    /// Its first child is the title, its fourth the reason, and its second is left blank.
    /// </summary>
    public void ShowLossTexts(bool ignoredRule)
    {
        if (loseScreen is null)
            return;
        var (title, reason) =
            ignoredRule && CurrentMode == GameConstants.Modes.Road_Signs
                ? ("GameManager.Retry.Text", "GameManager.FollowRules.Text")
                : ("GameManager.Crashed.Text", "GameManager.TooManyAccidents.Text");
        var (first, second, fourth) = (TextOf(0), TextOf(1), TextOf(3));
        first?.Text = GlobalLocalisation.GetText(title, missingReturnsKey: true) ?? title;
        second?.Text = "";
        fourth?.Text = GlobalLocalisation.GetText(reason, missingReturnsKey: true) ?? reason;
        fourth?.Node.LocalScale = new(0.8f, 0.8f, 0);
        SetLineSpaceIfItIsArabic(second);
        SetLineSpaceIfItIsArabic(first);
        SetLineSpaceIfItIsArabic(fourth);

        Engine.UI.Label? TextOf(int child) =>
            loseScreen.Children.ElementAtOrDefault(child)?.GetInChildren<Engine.UI.Label>(includeInactive: true);
    }

    public void Next() { }

    public void UpdateStars() { }

    static GameConstants.Modes CurrentMode => GameConstants.constants.IfExists()?.currentMode ?? default;
}
