using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class InAppReviewTests
{
    // Asked to show while it is still being prepared, the sheet waits for the preparation: offline it is never
    // prepared and shows nothing, and both may be tried again; online it shows once, and never a second time.
    [Fact]
    public void TheSheetWaitsForItsPreparationAndShowsOnceItHasBeen() =>
        Isolated.Run(sim =>
        {
            Scenes.Content.OnlinePages.Register();
            var review = new Node("Review").Spawn().Add<InAppReview>();
            List<string> heard = [];
            review.requestCompleted = fetched => heard.Add($"fetched {fetched}");
            review.launchCompleted = launched => heard.Add($"launched {launched}");
            foreach (var online in (bool[])[false, true, true])
            {
                Backend.Switches.Network = online ? NetworkSwitch.Online : NetworkSwitch.Offline;
                review.FetchRateUsData();
                review.ShowRateUs();
                review.ShowRateUs();
                sim.Frames(6);
                heard.Add(WebPage.IsShowing ? "page" : "no page");
                WebPage.CloseShowing();
                sim.Frames();
            }
            Assert.Equal(["fetched False", "no page", "fetched True", "launched True", "page", "no page"], heard);
        });
}
