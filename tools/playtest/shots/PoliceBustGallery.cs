using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>A lesson's police bust: the cut-scene at the lookout, with and without its panel.</summary>
sealed class PoliceBustGallery() : Gallery("police-bust")
{
    const int Lesson = 3;

    public override IEnumerable<Shot> Shots() =>
        [
            new("bust", game => Bust(game, withPanel: true)),
            new("bust-scene", game => Bust(game, withPanel: false)),
            new("bust-scene-narrow", game => Bust(game, withPanel: false), (1024, 768)),
        ];

    static void Bust(Playthrough game, bool withPanel)
    {
        game.Launch();
        game.World.Run(() =>
        {
            // The shots share one run, in which a bust happens only once.
            (curMode, isCopBustingDoneForSession) = (ChapterMode.SKOLVAR, false);
            copBustingSkolvarGracePlay = 0;
            // The wheel's side was chosen before.
            Stored.SaveInt("InitalControlSetup", 2);
            LevelDataManager.LoadNextLevel(Lesson);
        });
        game.Until(() => LoadingVisualiser.instance.Exists(), "the loading screen");
        game.Until(() => !LoadingVisualiser.instance.Exists(), "the loading screen to go");
        // As the player leaves the introduction, which starts the camera and brings the HUD.
        game.Until(() => Stage.Find<InGameHUD>() is not null, "the introduction");
        game.Seconds(1);
        game.Click(GlobalLocalisation.GetText("Intro.Drive.Button")!);
        game.Until(() => UIManager.ui.Exists(), "the HUD");
        game.Seconds(4);
        game.World.Run(() => UIManager.ui!.OKOnFullNotification());
        game.World.Run(() =>
        {
            var level = GameManager.gameManager!;
            level.currentGameState = GameManager.AllGameStates.INGAME;
            copBustingRuleBreakCountCurrent = 1;
            level.RuleBreak();
        });
        game.Until(
            () => GameManager.gameManager?.currentGameState == GameManager.AllGameStates.COPBUSTING,
            "the bust",
            seconds: 20
        );
        game.Seconds(4);
        if (!withPanel)
            game.World.Run(() => UIManager.ui!.copBustingPanel!.Active = false);
        game.Seconds(0.5f);
    }
}
