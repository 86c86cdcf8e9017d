using System.Globalization;
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The settings screen's list of languages: one toggle for each that the texts hold, the current one lit and in view.
/// A language whose texts arrive while the list is open gains its toggle then.
/// A toggle switches the game's texts at once, those of the screens under the panel too; closing the panel reports
/// the change.
/// </summary>
public sealed class LanguageSelection : UiComponent
{
    /// <summary>Every language of the game, in the list's order, by the name that the text service knows.</summary>
    public static readonly string[] Languages =
    [
        GlobalLocalisation.English,
        "French",
        "Portuguese",
        "German",
        "Spanish",
        "Russian",
        "Italian",
        "Indonesian",
        "Turkish",
        Z5RGameConstants.LanguageNameArabic,
        "Dutch",
        "Finnish",
        Z5RGameConstants.LanguageNameJapanese,
        "Norwegian",
        "Swedish",
        Z5RGameConstants.LanguageNameThai,
        "Vietnamese",
        "ChineseTraditional",
        "ChineseSimplified",
        "Ukrainian",
        "Korean",
        "Malay",
        "Filipino",
        "Romanian",
        "Polish",
        "Kazakh",
    ];

    public static readonly Colour Highlight = Colour.Hex(0xF7B815);

    public required UiNode languagePanel;

    /// <summary>A toggle for each of <see cref="Languages"/>, or null for one that the scene leaves out.</summary>
    public Toggle?[] AllLanguagesToggles = new Toggle?[Languages.Length];

    /// <summary>The list that holds the toggles, scrolled to the current language's as the panel opens.</summary>
    public ScrollView? list;

    /// <summary>The language when the panel opened, in lower case, for the report of the change.</summary>
    public string oldLanguage = "";

    protected override void Created()
    {
        foreach (var (index, toggle) in AllLanguagesToggles.Index())
            toggle?.Changed += isOn => Select(index, isOn);
        GlobalLocalisation.LanguageChanged += Rewrite;
    }

    protected override void Destroyed() => GlobalLocalisation.LanguageChanged -= Rewrite;

    protected override void OnEnabled() => SetLanguageUI(GlobalLocalisation.Language);

    /// <summary>Shows the toggle of each language that the texts hold, and hides the others'.</summary>
    void ShowHeldLanguages()
    {
        foreach (var (index, toggle) in AllLanguagesToggles.Index())
            toggle?.Node.Active = GlobalLocalisation.SupportedLanguages.Contains(Languages[index]);
    }

    protected override void Update()
    {
        if (Z5RBackButtonHelper.TakeBackKey())
            FinalizeLanguageChanges();
    }

    /// <summary>Turns on the toggle of a language, or English's for one that the list lacks.</summary>
    public void SetLanguageUI(string? language)
    {
        Log.Info("LOCALISATION: Setting language: " + language);
        ShowHeldLanguages();
        var toggle = ToggleOf(language) ?? AllLanguagesToggles[0];
        toggle?.IsOn = true;
        ChangeTextColor();
        oldLanguage = CurrentLanguage;
        if (list is not null && toggle is not null)
            list.ScrollTo(list.Content.Children.Where(row => row.Active).ToList().IndexOf(toggle.Node), atOnce: true);
    }

    /// <summary>The label of the toggle that is on is lit; every other is white.</summary>
    public void ChangeTextColor()
    {
        foreach (var toggle in AllLanguagesToggles)
            toggle?.Node.GetInChildren<Label>()?.Colour = toggle.IsOn ? Highlight : Colour.White;
    }

    /// <summary>Closes the panel and reports the change.</summary>
    public void FinalizeLanguageChanges()
    {
        Z5RFirebaseHelper.LogFireBaseEvent("select_language", "default_language", oldLanguage, false);
        Z5RFirebaseHelper.LogFireBaseEvent("select_language", "change_language", CurrentLanguage, true);
        Settings.settings.IfExists()?.isLanguageSelection = false;
        RewriteOpenScreens();
        languagePanel.Active = false;
    }

    // Heard on the frame after the change, once the texts that follow the language by themselves have changed. A
    // change that the list did not make, as when a download completes the player's language, lights its toggle.
    void Rewrite(LocalisationChangedMessage _)
    {
        if (!this.Exists() || !languagePanel.Active)
            return;
        ShowHeldLanguages();
        if (ToggleOf(GlobalLocalisation.Language) is { IsOn: false } toggle)
        {
            toggle.IsOn = true;
            ChangeTextColor();
        }
        RewriteOpenScreens();
    }

    /// <summary>Rewrites what the open screens write for themselves, which no text's key gives.</summary>
    static void RewriteOpenScreens()
    {
        GameOver.inst.IfExists()?.UpdateTextAfterLocalization();
        CarUpsellInGameOver._inst.IfExists()?.DynamicTextLocalisation();
        Settings.settings.IfExists()?.ControlSelectionButtonUpdate();
        BaseGarageUIManager.instance.IfExists()?.UpdateUIText();
        Store.Open?.UpdateTextAfterLocalization();
        InterimScreen.instance.IfExists()?.UpdateTextAfterLocalization();
        ChapterSelect.inst.IfExists()?.UpdateTextAfterLocalization();
    }

    static string CurrentLanguage => (GlobalLocalisation.Language ?? "").ToLower(CultureInfo.InvariantCulture);

    void Select(int index, bool isOn)
    {
        if (!isOn)
            return;
        if (!GlobalLocalisation.TrySetAllowedLanguage(Languages[index]))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Unable to set language {0}", Languages[index]));
            // The list must not light a language that the texts still lack.
            ToggleOf(GlobalLocalisation.Language)?.IsOn = true;
        }
        ChangeTextColor();
    }

    Toggle? ToggleOf(string? language) => AllLanguagesToggles.ElementAtOrDefault(Array.IndexOf(Languages, language));
}
