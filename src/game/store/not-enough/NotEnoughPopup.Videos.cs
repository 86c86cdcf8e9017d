/*
 * Works out how many videos unlock the refused item, fills the popup's video row and asks for a
 * video when that row is tapped. SetUpVideoItem spawns the row, and a tap on it returns through
 * NotEnoughUIHandler to WatchVideoButtonPressed, which chooses the kind of video from Data. Car
 * and chapter videos only name a flag and a placement for Z5RAdHelper. Customisation videos
 * instead set isWatchVideoSource and subscribe callbacks that pay, refresh the row and close the
 * popup.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Instead of paying: videos that unlock the car, the chapter or the customisation option.
public sealed partial class NotEnoughPopup
{
    static _DynamicCarProperties? Car(string name) => CarDynamicData.carDynamicData?.GetCarProperties(name);

    /// <summary>
    /// The countdown is stored per car, under its name plus a suffix; _AdsValue is the start value
    /// while nothing is stored.
    /// </summary>
    static int CarVideosLeft(_DynamicCarProperties car) =>
        Stored.GetInt(car._CarName + KEY_NOADSWATCHED, car._AdsValue);

    /// <summary>
    /// The option's full price in videos, not what is left of it. An itemNumber outside the list,
    /// such as the default -1, finds no pricing and gives 0, which HasVideos reads as no videos.
    /// </summary>
    int OptionVideoPrice() =>
        CarCustomisation
            .instance.IfExists()
            ?.GetCustomOptionPricings(Data.customiseOptions, CarPaintFinish.Type.GLOSSY)
            .ElementAtOrDefault(Data.itemNumber)
            ?.VideoAds
        ?? 0;

    /// <summary>
    /// Without a CarCustomisation this gives 0, which the watched callback takes as nothing left
    /// and closes the popup.
    /// </summary>
    int OptionVideosLeft() =>
        CarCustomisation
            .instance.IfExists()
            ?.GetVideoCountRequired(Data.customiseOptions, Data.itemNumber, OptionVideoPrice())
        ?? 0;

    /// <summary>Whether the item can be had by videos at all: the popup's template adds the row only then.</summary>
    bool HasVideos() =>
        GetVideoCountIfVideoAvailable() > 0
        && !(
            Data.offerTarget == OfferTarget.ITEM
            && Data.customiseOptions == 0
            && Car(Data.carName) is { _UnlockByAds: false }
        );

    public void SetUpVideoItem(Engine.UI.UiNode container)
    {
        videoHandlerRef = videoHandlerTemplate.Spawn(container);
        var data = Data;
        if (data.offerTarget == OfferTarget.ITEM)
        {
            // A customiseOptions of zero means that the car itself is for sale, not an option on
            // it.
            if (data.customiseOptions != 0)
            {
                videoHandlerRef.init(data.carName, data.customiseOptions);
                videoHandlerRef.RefreshVideo(OptionVideosLeft());
            }
            else
            {
                videoHandlerRef.init(data.carName);
                // For a car without properties the row keeps its description but gets no count.
                if (Car(data.carName) is { } car)
                    videoHandlerRef.RefreshVideo(CarVideosLeft(car));
            }
        }
        else if (data.offerTarget == OfferTarget.CONTENT)
        {
            videoHandlerRef.init(data.chapterMode);
            // The -1 of a mode without videos is filtered out here, while 0 is still written.
            if (ChapterVideosLeft() is >= 0 and var left)
                videoHandlerRef.RefreshVideo(left);
        }
    }

    int ChapterVideosLeft() =>
        Data.chapterMode switch
        {
            ChapterMode.FREE => chapterUnlockFreeDriveByAdsCountCurrent,
            ChapterMode.CHALLENGES => chapterUnlockChallengesByAdsCountCurrent,
            _ => -1,
        };

    /// <summary>
    /// Options answer with their price in videos, cars and chapters with the videos left. The -1
    /// stands for a target, mode or car without a count, and fails the test for more than 0 in
    /// HasVideos just as 0 does.
    /// </summary>
    public int GetVideoCountIfVideoAvailable() =>
        Data.offerTarget switch
        {
            OfferTarget.ITEM when Data.customiseOptions != 0 => OptionVideoPrice(),
            OfferTarget.ITEM => Car(Data.carName) is { } car ? CarVideosLeft(car) : -1,
            OfferTarget.CONTENT => ChapterVideosLeft(),
            _ => -1,
        };

    public void WatchVideoButtonPressed()
    {
        var data = Data;
        switch (data.offerTarget)
        {
            case OfferTarget.ITEM when data.customiseOptions != 0:
                WatchCustomisationVideo();
                break;
            case OfferTarget.ITEM:
                // The screen word only shapes the placement name: a live garage means the
                // catalogue, otherwise the end of a level.
                WatchCarVideo(BaseGarage.inst.Exists() ? "catalogue" : "levelend");
                break;
            case OfferTarget.CONTENT when data.chapterMode == ChapterMode.FREE:
                Z5RAdHelper.OfferFlaggedVideo(
                    ref isWatchVideoForChapterUnlockFreeDriveNotEnoughCoin,
                    "chapter_video_fd_no_coins"
                );
                break;
            case OfferTarget.CONTENT when data.chapterMode == ChapterMode.CHALLENGES:
                Z5RAdHelper.OfferFlaggedVideo(
                    ref isWatchVideoForChapterUnlockChallengeNotEnoughCoin,
                    "chapter_video_chlng_no_coins"
                );
                break;
            default:
                DebugLogError($"The not-enough popup has no videos for {data.offerTarget} {data.chapterMode}.");
                break;
        }
    }

    public void WatchVideoToUnlockCar() => WatchCarVideo("catalogue");

    // The payment comes through the flag, to UnlockCarbyAds; an earlier screen's callbacks have no part in it.
    void WatchCarVideo(string screenWord)
    {
        // Coins are the fallback here and in the switch below, so the placement and the flag
        // agree. KEYS at the end of a level gives "car_video_levelend_no_keys" and raises the key
        // flag.
        var short_ = Data.storePreference switch
        {
            StorePreference.KEYS => "keys",
            StorePreference.BLUEPRINTS => "bp",
            _ => "coins",
        };
        var placement = $"car_video_{screenWord}_no_{short_}";
        switch (Data.storePreference)
        {
            case StorePreference.KEYS:
                Z5RAdHelper.OfferFlaggedVideo(ref isWatchVideoForCarUnlockNotEnoughKey, placement);
                break;
            case StorePreference.BLUEPRINTS:
                Z5RAdHelper.OfferFlaggedVideo(ref isWatchVideoForCarUnlockNotEnoughBlueprint, placement);
                break;
            default:
                Z5RAdHelper.OfferFlaggedVideo(ref isWatchVideoForCarUnlockNotEnoughCoin, placement);
                break;
        }
    }

    void WatchCustomisationVideo()
    {
        // The callbacks below outlive this call, so they hold on to this one record.
        var data = Data;
        var (source, placement) = CustomisationVideo(data.customiseOptions, data.storePreference);
        isWatchVideoSource = source;
        // Subscribers left from an earlier request would otherwise run, and pay, for this video
        // too.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += _ =>
        {
            // The caller's event runs before the count is read, so that whatever it changes shows
            // in the row and decides whether the popup closes.
            data.customisationVideoWatchSucessEvent?.Invoke();
            var left = OptionVideosLeft();
            videoHandlerRef.IfExists()?.RefreshVideo(left);
            if (left < 1)
                Close();
            isWatchVideoSource = IsWatchVideoSource.None;
        };
        Z5RAdHelper.OnRewardedVideo_NoAds += () => Refused("no_ads");
        Z5RAdHelper.OnRewardedVideo_NoInternet += () => Refused("no_internet");
        Z5RAdHelper.OnRewardedVideoClosed += () => isWatchVideoSource = IsWatchVideoSource.None;
        Z5RAdHelper.ShowRewardedVideo(placement);

        // No video will pay now, so the source is reset before the refusal is reported, once
        // through CarCustomisation and once as the popup's own event.
        void Refused(string why)
        {
            isWatchVideoSource = IsWatchVideoSource.None;
            CarCustomisation
                .instance.IfExists()
                ?.Unlock_NoAds_InternetEvent(
                    "video",
                    data.customiseOptions.ToString().ToLowerInvariant(),
                    why,
                    data.itemNumber
                );
            DisplayNoAdsNoInternetFirebaseEvent(why, placement);
        }
    }

    /// <summary>What a customisation video pays for, and where it is asked for.</summary>
    public static (IsWatchVideoSource Source, string Placement) CustomisationVideo(
        CustomiseOptions kind,
        StorePreference currency
    )
    {
        // The source is computed as a number: the option gives 1 to 5 and the currency adds 0, 5
        // or 10. DECALS for KEYS is 2 + 10 = 12, with "decals_video_no_keys". The members of
        // IsWatchVideoSource must keep this order, or a video counts for another option.
        var (first, word) = kind switch
        {
            CustomiseOptions.COLORS => (1, "color"),
            CustomiseOptions.DECALS => (2, "decals"),
            CustomiseOptions.NEONS => (3, "neonlight"),
            CustomiseOptions.SPOILERS => (4, "spoiler"),
            CustomiseOptions.RIMS => (5, "rims"),
            _ => (0, ""),
        };
        var (offset, suffix) = currency switch
        {
            StorePreference.COINS => (0, "_video_no_coins"),
            StorePreference.BLUEPRINTS => (5, "_video_no_bp"),
            StorePreference.KEYS => (10, "_video_no_keys"),
            _ => (-1, ""),
        };
        // Zero and -1 mark an unknown option or currency; either one alone gives None.
        if (first == 0 || offset < 0)
            return (IsWatchVideoSource.None, "none");
        // Colours share one placement for all three currencies, though their sources still differ:
        // 1, 6 and 11.
        return ((IsWatchVideoSource)(first + offset), kind == CustomiseOptions.COLORS ? "color_video" : word + suffix);
    }
}
