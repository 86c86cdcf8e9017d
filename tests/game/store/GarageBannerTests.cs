/*
 * Opens the garage and checks which pack banner it puts on show, what that banner says, and what a
 * purchase does to it. Both tests reach the banners through BaseGarageUIManager.instance once
 * StoreFixture.Garage has run, so settings that steer the choice are written before that call.
 */
using Skolvar.Engine.UI;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class GarageBannerTests
{
    [Theory]
    [InlineData("musthave", 0, "musthave")]
    [InlineData("allinone", 1, "allinone")]
    [InlineData("allinone", 0, null)]
    public void TheGarageShowsTheBannerOfThePackItsTurnOffers(string packs, int chapterPackOn, string? shown) =>
        Isolated.Run(sim =>
        {
            // The pack list and the chapter switch decide the banner together: "allinone" shows
            // with the switch at 1, but with 0 nothing is selected and the live list must be
            // empty.
            GarageIAPUpsell = [packs];
            allCarChapterPackOn = chapterPackOn;
            StoreFixture.Garage(sim);
            var ui = BaseGarageUIManager.instance!;

            Assert.Equal(["musthave", "allinone", "special_offer"], ui.iAPPackToDisplays.Select(banner => banner.name));
            Assert.Equal(shown, ui.currentSelectedIAPPackToDisplay?.name);
            Assert.Equal(
                shown is null ? [] : [shown],
                ui.iAPPackToDisplays.Where(banner => banner.iapGO.IsLive).Select(banner => banner.name)
            );

            // A new language rewrites what the banners hold.
            var contents = ui.iAPPackToDisplays[0].iapGO.Get<StoreIAPHandler>()!.descriptionText!;
            // The English text is kept so that the rewrite can be seen; the expected contents
            // further down are worked out after the switch, so they are German too.
            var english = contents.Text;
            GlobalLocalisation.Language = "German";
            ui.UpdateUIText();
            Assert.NotEqual(english, contents.Text);
            Assert.Equal(Z5RIAPHelper.Contents(IAP_Combo_MegaPack), contents.Text);
        });

    [Fact]
    public void ThePackBoughtFromItsBannerPutsTheBannerAwayAndACancelledOneLeavesIt() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            var banner = BaseGarageUIManager.instance!.currentSelectedIAPPackToDisplay!;
            var tile = banner.iapGO.Get<StoreIAPHandler>()!;
            Assert.Equal(
                (Z5RIAPHelper.GetIAPValueOfThisID(IAP_Combo_MegaPack), true),
                (tile.IAPPriceText!.Text, banner.iapGO.IsLive)
            );

            tile._button!.Click();
            // A cancelled purchase has to leave the banner live, because the second attempt below
            // clicks that same banner.
            sim.Answer(PurchaseOutcome.Cancelled);
            Assert.Equal((false, true), (ComboPurchased, banner.iapGO.IsLive));

            banner.iapGO.Get<Button>()!.Click();
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(5);
            Assert.Equal((true, false), (ComboPurchased, banner.iapGO.Active));
        });
}
