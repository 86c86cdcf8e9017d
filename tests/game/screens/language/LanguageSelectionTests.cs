/*
 * Checks the language list that opens over the settings: which rows it shows, how a toggle
 * switches the language, and how the list closes. Open builds the usual ground, a menu with the
 * settings loaded on top, and returns the panel. LanguageSelection.Languages and
 * AllLanguagesToggles share one order, so the index of a name finds its toggle. GlobalLocalisation
 * holds the supported and the current language as static state, which some tests change while the
 * list is open to play a download or a loss of texts.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

/// <summary>The list of languages over the settings screen.</summary>
public sealed class LanguageSelectionTests
{
    [Fact]
    public void TheListHoldsTheLanguagesOfTheTextsAndClosingReportsTheChoice() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var panel = Open(sim);

            var toggles = panel.AllLanguagesToggles;
            // Both sides are sorted, so only the set matters: a row is active exactly when the
            // texts of its language are there.
            Assert.Equal(
                GlobalLocalisation.SupportedLanguages.Order(),
                LanguageSelection.Languages.Where((_, index) => toggles[index]!.Node.Active).Order()
            );
            Assert.True(toggles[0]!.IsOn);
            Assert.Equal(LanguageSelection.Highlight, toggles[0]!.Node.GetInChildren<Label>()!.Colour);

            // Closing without a change still reports, with the same language as old and new.
            panel.FinalizeLanguageChanges();
            Assert.False(panel.languagePanel.Active);
            Assert.False(Settings.settings!.isLanguageSelection);
            Assert.Contains(
                "select_language default_language=\"english\" change_language=\"english\"",
                Recorded.Events
            );
        });

    /// <summary>"Listed" stands for a language of the list whose texts are yet to come, while there is one.</summary>
    [Theory]
    [InlineData("Listed")]
    [InlineData("Klingon")]
    [InlineData(null)]
    public void ALanguageWithoutTextsLeavesTheCurrentOneAndLightsEnglish(string? language) =>
        Isolated.Run(sim =>
        {
            var panel = Open(sim);
            // When every offered language already has its texts, FirstOrDefault gives null, and
            // this row then runs the same case as the null row.
            if (language == "Listed")
                language = LocalisationConfiguration.OfferedLanguages.FirstOrDefault(listed =>
                    !GlobalLocalisation.SupportedLanguages.Contains(listed)
                );
            panel.SetLanguageUI(language);
            // Nothing is thrown for an unknown name or for null: English was current and remains
            // so, with the first toggle lit.
            Assert.Equal(GlobalLocalisation.English, GlobalLocalisation.Language);
            Assert.True(panel.AllLanguagesToggles[0]!.IsOn);
        });

    [Fact]
    public void AToggleSwitchesAtOnceAndARefusedOneLeavesTheCurrentLanguageLit() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            var panel = Open(sim);
            // Looks up the toggle by its language's name. A name missing from the list gives index
            // -1 and fails at once.
            Toggle Of(string language) =>
                panel.AllLanguagesToggles[Array.IndexOf(LanguageSelection.Languages, language)]!;
            Colour LabelOf(string language) => Of(language).Node.GetInChildren<Label>()!.Colour;
            (string?, int) Current() =>
                (GlobalLocalisation.Language, Z5RGameConstants.LineSpaceMultiplierForTranslationArabic);

            // No frame runs between the toggle and the checks, so language, line spacing and label
            // colours have to change within the assignment itself.
            Of("Arabic").IsOn = true;
            Assert.Equal(("Arabic", -1), Current());
            Assert.Equal((LanguageSelection.Highlight, Colour.White), (LabelOf("Arabic"), LabelOf("English")));
            Of("ChineseSimplified").IsOn = true;
            // The line factor has to return from Arabic's -1 to 1 when the next language is
            // chosen.
            Assert.Equal(("ChineseSimplified", 1), Current());
            Assert.Equal(
                (LanguageSelection.Highlight, Colour.White),
                (LabelOf("ChineseSimplified"), LabelOf("Arabic"))
            );

            // German's texts are taken away while the list is open.
            GlobalLocalisation.SupportedLanguages = [.. GlobalLocalisation.SupportedLanguages.Except(["German"])];
            // The row is still on view, but its texts are gone. The toggle must fall back to off,
            // Chinese must stay lit and current, and the refusal goes to the log.
            Of("German").IsOn = true;
            Assert.Equal(("ChineseSimplified", 1), Current());
            Assert.Equal((true, false), (Of("ChineseSimplified").IsOn, Of("German").IsOn));
            Assert.Equal(
                (LanguageSelection.Highlight, Colour.White),
                (LabelOf("ChineseSimplified"), LabelOf("German"))
            );
            Assert.Contains(sim.Logged, entry => entry.Message == "Unable to set language German");

            panel.FinalizeLanguageChanges();
            // The old language in the report is the one from when the list was opened, English,
            // and not Arabic, which was chosen in between.
            Assert.Contains(
                "select_language default_language=\"english\" change_language=\"chinesesimplified\"",
                Recorded.Events
            );
            Settings.settings!.ShowLanguageSelection();
            sim.Frames();
            // Opening again takes the current language as the new starting point, in lower case as
            // in the reports.
            Assert.Equal("chinesesimplified", panel.oldLanguage);
            Assert.Equal(LanguageSelection.Highlight, LabelOf("ChineseSimplified"));
        });

    // A download can complete the player's language while the list is open: its row appears, lit, and English stays off.
    [Fact]
    public void ALanguageThatArrivesWhileTheListIsOpenGainsItsRowLit() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            // The full set is read after a launch and cut before the panel opens, so the list
            // starts without an active Polish row.
            var held = GlobalLocalisation.SupportedLanguages;
            GlobalLocalisation.SupportedLanguages = [.. held.Except(["Polish"])];
            var panel = Open(sim);
            var polish = panel.AllLanguagesToggles[Array.IndexOf(LanguageSelection.Languages, "Polish")]!;
            Assert.False(polish.Node.Active);

            GlobalLocalisation.SupportedLanguages = held;
            GlobalLocalisation.Language = "Polish";
            // No method of the panel is called here: it has to notice the new texts and language
            // by itself within two frames.
            sim.Frames(2);
            Assert.Equal((true, true, false), (polish.Node.Active, polish.IsOn, panel.AllLanguagesToggles[0]!.IsOn));
            Assert.Equal("Polish", GlobalLocalisation.Language);
        });

    [Fact]
    public void WhileTheListIsOpenTheHomeScreenUnderItChangesLanguageAtOnceAndTheChosenOneIsInView() =>
        Isolated.Run(sim =>
        {
            var home = HomeFixture.Open(sim);
            // Loading additively keeps the home screen alive under the settings; a plain load
            // would leave no text there to compare.
            Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
            sim.Frames(2);
            Settings.settings!.ShowLanguageSelection();
            sim.Frames();
            var panel = Stage.Find<LanguageSelection>()!;
            var toggles = panel.AllLanguagesToggles;
            var english = home.playMoreLevel!.Text;

            toggles[Array.IndexOf(LanguageSelection.Languages, "German")]!.IsOn = true;
            sim.Frames(2);
            // The list is still open, so the new text on the home screen cannot come from closing
            // it.
            Assert.True(panel.languagePanel.Active);
            Assert.NotEqual(english, home.playMoreLevel.Text);
            Assert.Equal(GlobalLocalisation.FormatText("Home.PlayMore.Lesson.Text", 1), home.playMoreLevel.Text);

            // The last language's row is brought into the list's view as the panel opens again.
            panel.FinalizeLanguageChanges();
            // The language is set while the list is closed, so opening it must bring the row at
            // the far end into view without a tap.
            GlobalLocalisation.Language = "Kazakh";
            Settings.settings.ShowLanguageSelection();
            sim.Frames(2);
            var (row, list) = (toggles[^1]!.Node.ScreenRect, panel.list!.Node.ScreenRect);
            // Only the vertical edges are compared: the whole height of the row must lie within
            // the list, and a row half in view fails.
            Assert.True(row.Min.Y >= list.Min.Y && row.Max.Y <= list.Max.Y, $"{row} lies outside {list}");
        });

    [Fact]
    public void EscClosesTheListAloneAndThenTheSettings() =>
        Isolated.Run(sim =>
        {
            var panel = Open(sim);
            // With the list open, going back must not unload the settings under it.
            Settings.settings!.GoBack();
            sim.Frames(2);
            Assert.True(Stage.IsLoaded(Settings.sceneNameSettings));

            Esc(sim);
            Assert.False(panel.languagePanel.Active);
            Assert.True(Stage.IsLoaded(Settings.sceneNameSettings));
            // The list is closed by now, so this second press reaches the settings; the menu below
            // must stay loaded.
            Esc(sim);
            Assert.False(Stage.IsLoaded(Settings.sceneNameSettings));
            Assert.True(Stage.IsLoaded("Menu"));
        });

    /// <summary>
    /// One whole key press: down for a frame step, then up, with two more frames so that a closing
    /// scene is gone before the checks.
    /// </summary>
    static void Esc(TestWorld sim)
    {
        sim.World.Input.Press(Key.Escape);
        sim.Frames();
        sim.World.Input.Release(Key.Escape);
        sim.Frames(2);
    }

    /// <summary>
    /// The empty Menu scene gives the settings something to lie over and to return to. Frames run
    /// before Settings.settings is used, since it is there only once the scene is up, and again
    /// after the list is shown.
    /// </summary>
    static LanguageSelection Open(TestWorld sim)
    {
        sim.Launch();
        Stage.Register("Menu", _ => { });
        Stage.Load("Menu");
        Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);
        sim.Frames(2);
        Settings.settings!.ShowLanguageSelection();
        sim.Frames();
        return Stage.Find<LanguageSelection>()!;
    }
}
