/*
 * Sets up one level button on its first update and starts its level when clicked. FirstUpdate
 * reads the number from the node's name, uses it to ask ScoreManager for the stars and the lock
 * state, then hands over to Unlock or Lock for the drawing. A click joins the current chapter's
 * prefix to the number and passes that name to LevelSelect, which decides whether the level may
 * start.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// One level's button. Its number comes from its object's name; its lock and stars come from the player's progress.
/// </summary>
public sealed partial class LevelStatus : UiComponent
{
    const float DimAlpha = 0.46875f;
    static readonly Colour Tint = Colour.Black.WithAlpha(0.58f);

    public int stars;
    public required UiNode[] star;
    public UiNode? LockImg;
    public required Sprite StarON;
    public required Sprite StarOff;
    public Graphic[] ImagesNeedToDim = [];
    public required Label LevelNumberText;
    public required Label LevelNumberTextSmall;
    public Image? levelTimeImage;
    public Colour dimTextColor = Colour.White.WithAlpha(0.5f);
    public int CurrentLevelNumber;

    /// <summary>The button's own picture, which a played or locked level darkens.</summary>
    public required Graphic buttonImage;
    public required Button button;

    /// <summary>Draws the eye to a level that is open and not yet played.</summary>
    public Animator? animator;

    /// <summary>
    /// Both groups may be empty, so the match sits at the start of the name and takes digits only
    /// straight after leading letters and underscores: "Level_1_3" gives 1, while "Level 12" gives
    /// no digits and so 0 from NumberIn, as does a number above 32767.
    /// </summary>
    [GeneratedRegex("(?<Alpha>[a-zA-Z_]*)(?<Numeric>[0-9]*)")]
    private static partial Regex NamePattern();

    /// <summary>The number in a button's name, such as 12 in "Level12"; 0 without one.</summary>
    public static int NumberIn(string name) =>
        short.TryParse(
            NamePattern().Match(name).Groups["Numeric"].Value,
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : 0;

    /// <summary>The chapter's prefix and the number, as the level's scene is named.</summary>
    public string GetLevelName() =>
        curMode switch
        {
            ChapterMode.NIGHT => "Night_1_",
            ChapterMode.CHALLENGES => "Mission_1_",
            _ => "Level_1_",
        } + CurrentLevelNumber;

    protected override void FirstUpdate()
    {
        var number = NumberIn(Node.Name);
        LockImg = Node.Tree().FirstOrDefault(node => node.Name == "lock") as UiNode;
        // Unlock chooses its look by this count, so it is fetched before the lock state is acted
        // on.
        stars = ScoreManager.GetStarsFor(number);
        CurrentLevelNumber = number;
        LevelNumberTextSmall.Text = number.ToString(CultureInfo.InvariantCulture);
        if (levelTimeImage is not null && LevelDataManager.instance.Exists())
            levelTimeImage.Sprite = LevelDataManager.instance.GetDayNightImageAccordingToPara(number);
        if (ScoreManager.IsLevelUnlocked(number))
            Unlock();
        else
            Lock();
        button.Clicked += LevelSelectButtonClicked;
    }

    /// <summary>
    /// In the night chapter, number 12 becomes "Night_1_12", from which StartLevel takes "12" back
    /// by the same prefix. With no LevelSelect found, the click does nothing.
    /// </summary>
    public void LevelSelectButtonClicked() => Stage.Find<LevelSelect>()?.StartLevel(GetLevelName());

    public void Unlock()
    {
        button.Interactable = true;
        LockImg?.Active = false;
        foreach (var each in star)
            each.Active = true;
        LevelNumberTextSmall.Colour = Colour.White;
        // An open level without stars keeps its picture's colour and runs the animator; one with 1
        // to 3 stars is darkened and its animator stopped.
        if (stars == 0)
        {
            ShowStars(0);
            animator?.Enabled = true;
        }
        else if (stars is >= 1 and <= 3)
        {
            ShowStars(stars);
            animator?.Enabled = false;
            buttonImage.Colour = Tint;
        }
        levelTimeImage?.Colour = Colour.White;
    }

    public void Lock()
    {
        LockImg?.Active = true;
        button.Interactable = false;
        animator?.Enabled = false;
        buttonImage.Colour = Tint;
        LevelNumberTextSmall.Colour = dimTextColor;
        foreach (var image in ImagesNeedToDim)
            image.Colour = image.Colour.WithAlpha(DimAlpha);
        LevelNumberText.Colour = LevelNumberText.Colour.WithAlpha(DimAlpha);
        foreach (var each in star)
            each.Active = false;
        levelTimeImage?.Colour = Colour.White.WithAlpha(0.6f);
    }

    /// <summary>
    /// Places count from 0, so 2 earned stars light places 0 and 1 and leave place 2 off. Each node
    /// in star must carry an Image.
    /// </summary>
    void ShowStars(int earned)
    {
        foreach (var (place, each) in star.Index())
            each.Require<Image>().Sprite = place < earned ? StarON : StarOff;
    }
}
