namespace Skolvar.Tests;

public sealed class VideoPurchaserTests
{
    // A video asked for without a placement is watched and pays nothing; every purchase names one.
    [Theory]
    [InlineData(VideoPurchaser.VideoPlacement.CUSTOMISE_RIM)]
    [InlineData(VideoPurchaser.VideoPlacement.NONE)]
    public void AVideoWatchedToItsEndPaysWhateverThePlacement(VideoPurchaser.VideoPlacement placement) =>
        Isolated.Run(sim =>
        {
            PricedCar.StartAds(sim);
            var heard = new List<(bool, int)>();
            CurrencyPurchaser.PurchaseByVideo(1, placement, (paid, count) => heard.Add((paid, count)));

            Assert.NotEqual("", Z5RAdHelper.CurrentPlacementID);
            PricedCar.WatchToTheEnd(sim);
            Assert.Equal([(true, 1)], heard);
            Assert.False(Z5RGameConstants.isWatchVideoFormCarRim);
        });
}
