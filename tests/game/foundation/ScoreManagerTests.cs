/*
 * Checks the wallet and the progress through levels, both of which ScoreManager works out from
 * stored values. The tests write raw keys such as coinbalance or levelstars_ into the store first,
 * then call ScoreManager directly or through ItemManager, and compare the result with the store.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public class ScoreManagerTests
{
    /// <summary>
    /// From 300 coins, a charge of 300 is spent in full. A charge of 500 cannot be met: the balance
    /// stops at 0 and nothing counts as spent. A gift of int.MaxValue stops at that limit and does
    /// not overflow.
    /// </summary>
    [Theory]
    [InlineData(50, 350, 0)]
    [InlineData(0, 300, 0)]
    [InlineData(-300, 0, 300)]
    [InlineData(-500, 0, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 0)]
    public void EveryCoinChangeIsAnnouncedAndOnlyAffordableChargesCountAsSpent(int change, int balance, int spent) =>
        Isolated.Run(sim =>
        {
            Stored.SetInt("coinbalance", 300);
            List<int> announced = [];
            ScoreManager.OnCoinValueUpdate += announced.Add;
            ScoreManager.UpdateCoinBalance(change, ConsumableChangeType.None);
            Assert.Equal([balance], announced);
            Assert.Equal((balance, spent), (Stored.GetInt("coinbalance"), fb_total_coins_spent));
        });

    [Fact]
    public void TheItemRegistryReachesTheWalletWithinItsRange() =>
        Isolated.Run(sim =>
        {
            var items = ItemManager.Instance;
            items.AddManager(new ScoreManager(), 1000, 1002);
            // Ids 999 to 1003 are given 4 to 8 items. The manager answers for 1000 to 1002, so the
            // first and last gifts are dropped.
            foreach (var id in Enumerable.Range(999, 5))
                items.AddItem(id, id - 995);
            // KEY stands for id 1002, which holds 7; taking away 50 leaves 0 and not a negative
            // count.
            items.RemoveItem(ScoreManager.GetItemIdForKey("KEY"), 50);
            Assert.Equal([0, 5, 6, 0, 0], Enumerable.Range(999, 5).Select(items.GetItemCount));
            Assert.Equal(6, Stored.GetInt("blueprintbalance"));
            // The lookup goes by key name, so an id written as text is unknown and gives -1.
            Assert.Equal(-1, ScoreManager.GetItemIdForKey("1000"));
        });

    [Fact]
    public void ProgressStopsAtTheFirstLockedLevel() =>
        Isolated.Run(sim =>
        {
            // Level 4 is left out on purpose: the run of unlocked levels ends at 3, and the flag
            // for level 5 must not count. Level 1 needs no flag.
            foreach (var level in new[] { "Mission_1_2", "Mission_1_3", "Mission_1_5" })
                Stored.SetInt("islevelunlocked_" + level, 1);
            foreach (var level in new[] { "Level_1_1", "Mission_1_1", "Mission_1_3", "Mission_1_5" })
                Stored.SetInt("levelstars_" + level, 2);

            Assert.Equal(3, ScoreManager.GetLastUnlockLevelForChapter(ChapterMode.CHALLENGES));
            Assert.Equal(2, ScoreManager.GetCompletedLevelForChapter(ChapterMode.CHALLENGES));
            Assert.Equal(3, ScoreManager.GetCompletedLevelForChapter(ChapterMode.OTHER));
            Assert.DoesNotContain(Enum.GetValues<ChapterMode>(), ScoreManager.IsChapterCompleted);
            OpenWorldForceUnlock = 1;
            // Forcing the open world open is enough for FREE to count as completed, without any
            // further level being played.
            Assert.True(ScoreManager.IsChapterCompleted(ChapterMode.FREE));
        });
}
