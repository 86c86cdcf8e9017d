using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class CheckoutKeyTests
{
    // The checkout suspends the game, which keeps every key from it: the sheet must still hear its own two, and
    // nothing behind it may.
    [Theory]
    [InlineData(Key.Enter, 10_000)]
    [InlineData(Key.Escape, 0)]
    public void TheSheetAnswersToEnterAndEscWhileTheGameBehindItHearsNeither(Key key, int coinsGranted) =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            var before = ScoreManager.GetCoinBalance();
            Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_PACK_1, "test");
            sim.Until(() => Backend.Purchases.OnScreen is not null, 2);
            sim.Frames(10);

            sim.World.Input.Press(key);
            sim.Frames();
            Assert.False(Input.WasPressed(key));
            sim.World.Input.Release(key);
            sim.Frames(3);

            Assert.Null(Backend.Purchases.OnScreen);
            Assert.False(Time.Suspended);
            Assert.Equal(before + coinsGranted, ScoreManager.GetCoinBalance());
        });
}
