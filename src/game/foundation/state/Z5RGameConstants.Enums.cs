/*
 * Names the modes, sources and upsell states that the game passes around and partly stores.
 * Members have implicit values, so their order sets their numbers.
 */
namespace Skolvar;

// The enumerations that the store owns. Some are stored by member name, so names must not change.
public static partial class Z5RGameConstants
{
    public enum ChapterMode
    {
        SKOLVAR,
        CHALLENGES,
        NIGHT,
        FREE,
        SEASONS,
        OTHER,
    }

    public enum SeasonsMode
    {
        FOG,
        SNOW,
        RAIN,
        OTHER,
    }

    public enum FreeDriveMode
    {
        DAY,
        DUSK,
        NIGHT,
    }

    public enum CacheingType
    {
        None,
        Garage,
        LevelEnd,
        Revive,
        Max,
    }

    public enum SourceForScreenButtonTap
    {
        chapter_select_screen,
        level_select_screen,
        pause_screen,
        ingame_screen,
        interim_screen,
        end_screen,
        setting_screen,
        garage_screen,
        store_screen,
        not_enoughCoins_screen,
    }

    public enum GameOverCarUpsellStatusEnum
    {
        None,
        TestDriveShown,
        TestDriveShownInterest,
        DriveButtonShown,
        TestDriveNowButtonShown,
        TestDriveNowButtonShownInterest,
        UpsellOptionShown,
        UpsellOptionShownInterest,
    }

    /// <summary>
    /// The implicit values 0 to 7 are what make the combinations work: Coins is 1, VideoAds 2 and
    /// IAP 4, so CoinsAndIAP is 5 and All is 7. Inserting or reordering a member breaks the bit
    /// tests.
    /// </summary>
    [Flags]
    public enum CarUpsellOption
    {
        None,
        Coins,
        VideoAds,
        CoinsAndVideoAds,
        IAP,
        CoinsAndIAP,
        VideoAdsAndIAP,
        All,
    }
}
