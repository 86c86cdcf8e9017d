using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the driver reads at a glance: health, speed, coins, stars, and the instructor's face.
public sealed partial class UIManager
{
    public Sprite? happyFace;
    public Sprite? angryFace;
    public Image? instructorFace;

    /// <summary>The health bars for a car of 3, 4, 5 and 6 points.</summary>
    public UiNode? healthPanel3;
    public UiNode? healthPanel4;
    public UiNode? healthPanel5;
    public UiNode? healthPanel6;
    public Image[] lives3Health = [];
    public Image[] lives4Health = [];
    public Image[] lives5Health = [];
    public Image[] lives = [];
    public Sprite? damageGreen;
    public Sprite? damageYellow;
    public Sprite? damageRed;
    public Sprite? damageGray;
    public Label? speedText;
    public Image[] stars = [];
    public Sprite? starSprite;

    /// <summary>Paints the health bar of the car's maximum with the health that is left.</summary>
    public void UpdateDamage()
    {
        if (Level is not { } level)
            return;
        var health = Math.Clamp(level.currentDamage, 0, 6);
        var (panel, segments) = level.maxDamage switch
        {
            3 => (healthPanel3, lives3Health),
            4 => (healthPanel4, lives4Health),
            5 => (healthPanel5, lives5Health),
            6 => (healthPanel6, lives),
            _ => (null, []),
        };
        if (panel is null)
            return;
        panel.Active = true;
        if (health == 0)
            return;
        var (look, lit) = health switch
        {
            1 => (damageRed, 1),
            2 => (damageYellow, 2),
            _ => (damageGreen, health),
        };
        for (var i = 0; i < segments.Length; i++)
            segments[i].Sprite = i < lit ? look : damageGray;
    }

    /// <summary>The speedometer's figure, in the car's own unit, with that unit as the language writes it.</summary>
    public void UpdateSpeed(float value)
    {
        if (speedText is null)
            return;
        // The figure is kept within what the older counters held.
        var shown =
            1.3f * value <= short.MinValue ? short.MinValue
            : 1.3f * value >= short.MaxValue ? short.MaxValue
            : (int)Math.Round(value, MidpointRounding.ToEven);
        speedText.Text = GlobalLocalisation.FormatText("Hud.Speed.Text", shown) ?? "";
    }

    /// <summary>Fills up to three stars; stars are never emptied here.</summary>
    public void UpdateStars(int num)
    {
        var filled =
            num >= 3 ? 3
            : num is 1 or 2 ? num
            : 0;
        for (var i = 0; i < filled && i < stars.Length; i++)
            stars[i].Sprite = starSprite;
    }

    /// <summary>The instructor looks stern once the car is nearly wrecked.</summary>
    public void UpdateCharacter()
    {
        LoadInstructorFaces();
        instructorFace?.Sprite = Level?.currentDamage < 2 ? angryFace : happyFace;
    }

    /// <summary>The older numbered instructors' faces, for levels that have one.</summary>
    public void UpdateInstructor()
    {
        var number = GameConstants.instructor;
        if (GetSpriteFromResources($"char{number}_happy") is { } happy)
            happyFace = happy;
        if (GetSpriteFromResources($"char{number}_stern") is { } stern)
            angryFace = stern;
        instructorFace?.Sprite = Level?.currentDamage <= 2 ? angryFace : happyFace;
    }

    /// <summary>A picture registered under a name such as "Char/Katie_happy"; null when there is none.</summary>
    public static Sprite? GetSpriteFromResources(string name) => Assets.Load<Sprite>(name);

    // A face that is missing keeps the one before; an instructor without pictures is shown as the first one.
    void LoadInstructorFaces()
    {
        var chosen = "Char/" + CurrentlyChosenCharacter;
        var name = GetSpriteFromResources(chosen + "_happy") is null ? "Char/" + DefaultInstructor : chosen;
        happyFace = GetSpriteFromResources(name + "_happy") ?? happyFace;
        angryFace = GetSpriteFromResources(name + "_stern") ?? angryFace;
    }

    void RefreshCoins()
    {
        var balance = ScoreManager.GetCoinBalance();
        if (balance == lastCoins && coinsText.Text == currentCoinString)
            return;
        lastCoins = balance;
        currentCoinString = GlobalLocalisation.Grouped(balance);
        if (coinsText.Text != currentCoinString)
            coinsText.Text = currentCoinString;
    }

    int lastCoins = -1;
}
