/*
 * Exposes the pay, penalty and threshold numbers of driving as stored properties whose getters
 * supply a fallback where one is named, so the game has values before any configuration arrives.
 * Setters save at once and accept any int, with no range check. Revive prices differ:
 * GetReviveCoinsExp reads the stored list ReviveCoins and falls back to revive_coins_exp when that
 * is missing or empty.
 */
namespace Skolvar;

// What driving pays and costs. Remote configuration sets these.
public static partial class Z5RGameConstants
{
    /// <summary>
    /// The built-in revive prices, used as a whole list and never mixed with stored ones: index 0
    /// costs 200 and index 4 costs 600. GetReviveCoinsExp does not clamp its index, so it must lie
    /// within the list in use; with a stored list of three prices, index 3 already throws.
    /// </summary>
    public static readonly int[] revive_coins_exp = [200, 300, 400, 500, 600];

    // csharpier-ignore-start
    public static int RoadSignsCoinsPenalty { get => Stored.GetInt(nameof(RoadSignsCoinsPenalty)); set => Stored.SaveInt(nameof(RoadSignsCoinsPenalty), value); }
    public static int RoadSignsCoinsReward { get => Stored.GetInt(nameof(RoadSignsCoinsReward)); set => Stored.SaveInt(nameof(RoadSignsCoinsReward), value); }
    public static int TrafficSignalsCoinsPenalty { get => Stored.GetInt(nameof(TrafficSignalsCoinsPenalty)); set => Stored.SaveInt(nameof(TrafficSignalsCoinsPenalty), value); }
    public static int BlinkersCoinsReward { get => Stored.GetInt(nameof(BlinkersCoinsReward)); set => Stored.SaveInt(nameof(BlinkersCoinsReward), value); }
    public static int PutSeatBeltCoinsReward { get => Stored.GetInt(nameof(PutSeatBeltCoinsReward)); set => Stored.SaveInt(nameof(PutSeatBeltCoinsReward), value); }
    public static int PutSeatBeltCoinsPenalty { get => Stored.GetInt(nameof(PutSeatBeltCoinsPenalty)); set => Stored.SaveInt(nameof(PutSeatBeltCoinsPenalty), value); }
    public static int EngineStartReward { get => Stored.GetInt(nameof(EngineStartReward)); set => Stored.SaveInt(nameof(EngineStartReward), value); }
    /// <summary>
    /// The keys percent2 and percent3 differ from the property names, so they must be kept if the
    /// properties are renamed.
    /// </summary>
    public static int percent2_Star { get => Stored.GetInt("percent2", 50); set => Stored.SaveInt("percent2", value); }
    public static int percent3_Star { get => Stored.GetInt("percent3", 100); set => Stored.SaveInt("percent3", value); }
    public static int Grace_plays_star { get => Stored.GetInt(nameof(Grace_plays_star), 3); set => Stored.SaveInt(nameof(Grace_plays_star), value); }
    /// <summary>
    /// A switch held as an int, 1 unless configuration has stored something else; other switches
    /// here, such as copBustingOn, follow the same form.
    /// </summary>
    public static int IsInGameDoubleDamageOn { get => Stored.GetInt(nameof(IsInGameDoubleDamageOn), 1); set => Stored.SaveInt(nameof(IsInGameDoubleDamageOn), value); }
    public static int speedRestrictionLevelNumber { get => Stored.GetInt(nameof(speedRestrictionLevelNumber), 3); set => Stored.SaveInt(nameof(speedRestrictionLevelNumber), value); }
    public static int TrafficSignalsCoinsReward { get => Stored.GetInt(nameof(TrafficSignalsCoinsReward)); set => Stored.SaveInt(nameof(TrafficSignalsCoinsReward), value); }
    public static int BlinkersCoinsPenalty { get => Stored.GetInt(nameof(BlinkersCoinsPenalty)); set => Stored.SaveInt(nameof(BlinkersCoinsPenalty), value); }

    // Free Drive
    public static int starRespawnTime { get => Stored.GetInt(nameof(starRespawnTime), 5); set => Stored.SaveInt(nameof(starRespawnTime), value); }
    /// <summary>
    /// Unset, this is three times the fallback of starRespawnTime, 15 against 5; the two are stored
    /// separately, so changing one does not scale the other.
    /// </summary>
    public static int starSelfDestructTime { get => Stored.GetInt(nameof(starSelfDestructTime), 15); set => Stored.SaveInt(nameof(starSelfDestructTime), value); }
    public static int FreeDriveCoinValue { get => Stored.GetInt(nameof(FreeDriveCoinValue), 3); set => Stored.SaveInt(nameof(FreeDriveCoinValue), value); }
    public static int freeDriveStartCoins { get => Stored.GetInt(nameof(freeDriveStartCoins), 5); set => Stored.SaveInt(nameof(freeDriveStartCoins), value); }
    /// <summary>
    /// Stored apart from freeDriveStartCoins, with fallbacks of 75 and 5; no order between the two
    /// is enforced here.
    /// </summary>
    public static int freeDriveEndCoins { get => Stored.GetInt(nameof(freeDriveEndCoins), 75); set => Stored.SaveInt(nameof(freeDriveEndCoins), value); }
    public static int OpenWorldForceUnlock { get => Stored.GetInt(nameof(OpenWorldForceUnlock)); set => Stored.SaveInt(nameof(OpenWorldForceUnlock), value); }

    // The police bust
    public static int copBustingOn { get => Stored.GetInt(nameof(copBustingOn), 1); set => Stored.SaveInt(nameof(copBustingOn), value); }
    /// <summary>
    /// The property name is the storage key, as for most rules here, so a rename would leave the
    /// configured value behind and bring back the fallback of 5.
    /// </summary>
    public static int copBustingSkolvarGracePlay { get => Stored.GetInt(nameof(copBustingSkolvarGracePlay), 5); set => Stored.SaveInt(nameof(copBustingSkolvarGracePlay), value); }
    public static int copBustingRuleBreakCount { get => Stored.GetInt(nameof(copBustingRuleBreakCount), 5); set => Stored.SaveInt(nameof(copBustingRuleBreakCount), value); }
    public static int copBustingReviveCoinCount { get => Stored.GetInt(nameof(copBustingReviveCoinCount), 1000); set => Stored.SaveInt(nameof(copBustingReviveCoinCount), value); }
    public static int CopBustingReviveVideoOn { get => Stored.GetInt(nameof(CopBustingReviveVideoOn)); set => Stored.SaveInt(nameof(CopBustingReviveVideoOn), value); }
    // csharpier-ignore-end

    public static int GetReviveCoinsExp(int index) =>
        (Stored.GetInts("ReviveCoins") is { Length: > 0 } stored ? stored : revive_coins_exp)[index];
}
