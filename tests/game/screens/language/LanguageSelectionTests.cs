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
            Assert.Equal(
                GlobalLocalisation.SupportedLanguages.Order(),
                LanguageSelection.Languages.Where((_, index) => toggles[index] is not null).Order()
            );
            Assert.True(toggles[0]!.IsOn);
            Assert.Equal(LanguageSelection.Highlight, toggles[0]!.Node.GetInChildren<Engine.UI.Label>()!.Colour);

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
            if (language == "Listed")
                language = LocalisationConfiguration.OfferedLanguages.FirstOrDefault(listed =>
                    !GlobalLocalisation.SupportedLanguages.Contains(listed)
                );
            panel.SetLanguageUI(language);
            Assert.Equal(GlobalLocalisation.English, GlobalLocalisation.Language);
            Assert.True(panel.AllLanguagesToggles[0]!.IsOn);
        });

    [Fact]
    public void EscClosesTheListAloneAndThenTheSettings() =>
        Isolated.Run(sim =>
        {
            var panel = Open(sim);
            Settings.settings!.GoBack();
            sim.Frames(2);
            Assert.True(Stage.IsLoaded(Settings.sceneNameSettings));

            Esc(sim);
            Assert.False(panel.languagePanel.Active);
            Assert.True(Stage.IsLoaded(Settings.sceneNameSettings));
            Esc(sim);
            Assert.False(Stage.IsLoaded(Settings.sceneNameSettings));
            Assert.True(Stage.IsLoaded("Menu"));
        });

    static void Esc(TestWorld sim)
    {
        sim.World.Input.Press(Key.Escape);
        sim.Frames();
        sim.World.Input.Release(Key.Escape);
        sim.Frames(2);
    }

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
