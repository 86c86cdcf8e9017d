using Skolvar.Engine.UI;
using Skolvar.Services;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class RatingPromptTests
{
    // Each win in turn, on its day of play, and whether the rating is asked for after it. Offline the third win of
    // the first day is not asked about; the next one of that day, online, is.
    [Fact]
    public void TheFirstWeekAsksOnTheThirdWinOfTheFirstDayAndTheFirstOfEachDayAfter() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            (int Day, bool Online)[] plays =
            [
                (1, true),
                (1, true),
                (1, false),
                (1, true),
                (1, true),
                (2, true),
                (2, true),
                (7, true),
                (8, true),
            ];
            List<(int, bool)> asked = [];
            foreach (var (day, online) in plays)
            {
                sim.Clock.Start = sim.Clock.Start.AddDays(day - Day);
                sim.Frames(2);
                Backend.Switches.Network = online ? NetworkSwitch.Online : NetworkSwitch.Offline;
                asked.Add((day, Win(sim)));
                if (WonLesson.ButtonSaying("Later") is not null)
                    WonLesson.Click(sim, "Later");
            }
            Assert.Equal(
                [
                    (1, false),
                    (1, false),
                    (1, false),
                    (1, true),
                    (1, false),
                    (2, true),
                    (2, false),
                    (7, true),
                    (8, false),
                ],
                asked
            );
        });

    [Fact]
    public void APlayerWhoHasRatedIsNeverAskedAgain() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            SetRateUs_StarCountForDay(1, 2);
            Assert.True(Win(sim));
            WonLesson.Click(sim, "Rate now");
            Assert.True(RateUs.IsDone);
            // The store page is ours on this computer: nothing goes to the browser.
            sim.Frames(2);
            Assert.Empty(sim.OpenedLinks);
            Assert.Equal("Thank you!", WebPage.Current!.title.Text);

            sim.Clock.Start = sim.Clock.Start.AddDays(1);
            sim.Frames(2);
            Assert.False(Win(sim));
        });

    [Fact]
    public void TheSummaryPlaysOnlyOnceTheQuestionIsAnswered() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            SetRateUs_StarCountForDay(1, 2);
            Assert.True(Win(sim));
            // The manager hands its copy the data that the template was given: still one prompt, not two.
            Assert.Equal(1, RateUs.ReviewPromptCount);
            WonLesson.Arrive(sim);
            Assert.False(InterimScreen.instance!.earnedCoinParentGO.Active);
            Assert.Null(WonLesson.ButtonSaying("Next"));
            Assert.False(Backend.Ads.IsBannerShown);

            WonLesson.Click(sim, "Later");
            WonLesson.Arrive(sim);
            Assert.True(InterimScreen.instance!.earnedCoinParentGO.Active);
            Assert.NotNull(WonLesson.ButtonSaying("Next"));
        });

    // Queued behind another popup, the question used to leave the summary waiting for ever: it plays when the popup
    // in front closes, and the question follows.
    [Fact]
    public void AQuestionQueuedBehindAnotherPopupStillLetsTheSummaryPlay() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            SetRateUs_StarCountForDay(1, 3);
            WonLesson.Open(sim, level: 4, frames: 0);
            PopupManager.Instance!.AddPopup(
                new Template<Popup>(() => new UiNode("News").Fill().Add<Popup>()),
                PopupManager.PopupOpenMode.NextFrame
            );
            sim.Frames(3);
            Assert.Null(Stage.Find<RateUsPopup>());
            Assert.True(GetRateUs_PopUpShownStatusForDay(1));

            WonLesson.Arrive(sim);
            Assert.Null(WonLesson.ButtonSaying("Next"));
            PopupManager.Instance.GetCurrentPopup()!.Close();
            sim.Frames(2);
            Assert.NotNull(Stage.Find<RateUsPopup>());
            WonLesson.Click(sim, "Later");
            WonLesson.Arrive(sim);
            Assert.NotNull(WonLesson.ButtonSaying("Next"));
        });

    static int Day => (int)DateMaster.instance!.returnDays();

    /// <summary>A won level as its controller counts it; true when the question was asked.</summary>
    static bool Win(TestWorld sim)
    {
        SetRateUs_StarCountForDay(Day, GetRateUs_StarCountForDay(Day) + 1);
        WonLesson.Open(sim);
        return Stage.Find<RateUsPopup>() is not null;
    }
}
