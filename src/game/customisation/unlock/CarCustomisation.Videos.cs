using static Skolvar.CustomiseOptions;
using static Skolvar.Z5RGameConstants;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Unlocking an option by watching as many videos as its price says, one counted for each video watched.
public sealed partial class CarCustomisation
{
    /// <summary>Counts one video. True once the option is unlocked, now or before; false while videos remain.</summary>
    /// <param name="videoSource">Empty for a video asked for here; "_no_coins" and the like for one watched in the
    /// not-enough popup.</param>
    public bool UnlockOptionByAds(int number, CustomiseOptions option, string videoSource)
    {
        var price = PriceOf(option, number);
        var left = GetVideoCountRequired(option, number, price.VideoAds);
        // Nothing is left to count: an option not sold for videos is not unlocked by one.
        if (left <= 0)
            return isOptionUnlocked(number, option);
        SetVideoCountRequired(option, number, left - 1);
        currentcustomisation = ForEvent(option);
        Z5RFirebaseEventsManager.UnlockItemAttemptFirebaseEvent(
            KindWord(option),
            source: videoSource == "" ? sourceForEvents : GetAdplacement(option) + videoSource,
            item_category: $"{thisCar?._CarCategory}".ToLowerInvariant(),
            item_name: CarName,
            item_no: $"{CarNumber}",
            type: GetAdplacement(option),
            count: $"{price.VideoAds - left + 1}",
            customise_option_type: ForEvent(option),
            customise_option_no: $"{number + 1}",
            action: Z5RAdHelper.lastVideoType,
            tagName: price.Label,
            typeName: selectedFinish,
            currency_type: CurrencyOf(videoSource)
        );
        if (left - 1 > 0)
            return false;

        DebugLog($"Unlocking by video_{CarName}_{option}_{number}");
        if (option == COLORS && number == ColorSpectrumIndex)
            foreach (var finish in Enum.GetValues<Finish>())
                UnlockOption(number, option, PriceOptions.VIDEO, price.VideoAds, finish, false);
        else
            UnlockOption(number, option, PriceOptions.VIDEO, price.VideoAds, FinishOf(option), false);
        return true;
    }

    /// <summary>Asks for a video towards the option. Police decals are sold by their offer instead.</summary>
    public void WatchVideoToSetOption(int number, CustomiseOptions option)
    {
        if (option is COLORS or DECALS or RIMS or SPOILERS or NEONS)
            WatchVideo(number, option);
    }

    // csharpier-ignore-start
    public void WatchVideoToSetColor(int n) => WatchVideo(n, COLORS);
    public void WatchVideoToSetDecal(int n) => WatchVideo(n, DECALS);
    public void WatchVideoToSetRims(int n) => WatchVideo(n, RIMS);
    public void WatchVideoToSetSpoiler(int n) => WatchVideo(n, SPOILERS);
    public void WatchVideoToSetNeon(int n) => WatchVideo(n, NEONS);

    // What the not-enough popup runs after a video watched in it. The first text is not used.
    public void SetColorVideoCallback(int number, string source, string videoSource) => PaidInPopup(COLORS, number, videoSource);
    public void SetDecalVideoCallback(int number, string source, string videoSource) => PaidInPopup(DECALS, number, videoSource);
    public void SetRimVideoCallback(int number, string source, string videoSource) => PaidInPopup(RIMS, number, videoSource);
    public void SetSpoilerVideoCallback(int number, string source, string videoSource) => PaidInPopup(SPOILERS, number, videoSource);
    public void SetNeonVideoCallback(int number, string source, string videoSource) => PaidInPopup(NEONS, number, videoSource);
    // csharpier-ignore-end

    public void Unlock_NoAds_InternetEvent(string priceType, string customoption, string popupType, int optionNo) =>
        Collect(
            customoption + "_unlock_by_" + priceType,
            [("car_name", CarName), ("car_no", CarNumber), ("unlock_" + customoption, optionNo), ("popup", popupType)],
            send: true
        );

    static Finish FinishOf(CustomiseOptions option, Finish colourFinish) =>
        option == COLORS ? colourFinish : Finish.GLOSSY;

    Finish FinishOf(CustomiseOptions option) => FinishOf(option, selectedFinish);

    /// <summary>"keys" of "_no_keys": what was short when the video was watched in the popup.</summary>
    static string CurrencyOf(string videoSource) => videoSource.Split('_') is [_, _, var rest, ..] ? rest : "";

    static ref bool WatchFlag(CustomiseOptions option)
    {
        switch (option)
        {
            case DECALS:
                return ref isWatchVideoFormCarDecal;
            case RIMS:
                return ref isWatchVideoFormCarRim;
            case SPOILERS:
                return ref isWatchVideoFormCarSpoiler;
            case NEONS:
                return ref isWatchVideoFormCarNeon;
            default:
                return ref isWatchVideoForCarColorUnlock;
        }
    }

    static string ButtonName(CustomiseOptions option) =>
        option switch
        {
            DECALS => "decal_video",
            RIMS => "rim_video",
            SPOILERS => "spoiler_video",
            NEONS => "neon_video",
            _ => "color_video",
        };

    /// <summary>The word of a kind in the refusal events: "color", "decal", "rim", "spoiler", "neon".</summary>
    static string RefusalWord(CustomiseOptions option) => ButtonName(option).Replace("_video", "");

    void WatchVideo(int n, CustomiseOptions option)
    {
        // The factory paint is every car's already.
        if (option == COLORS && n == 0 && selectedFinish == Finish.GLOSSY)
        {
            _colorNumber = 0;
            SetColorMaterial(0, false, Finish.GLOSSY);
            return;
        }
        WatchFlag(option) = true;
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += paidBy => VideoPaid(n, option, paidBy);
        Z5RAdHelper.OnRewardedVideo_NoAds += () => VideoRefused(n, option, "no_ads");
        Z5RAdHelper.OnRewardedVideo_NoInternet += () => VideoRefused(n, option, "no_internet");
        Z5RAdHelper.OnRewardedVideoClosed += () => VideoClosed(option);
        Z5RAdHelper.ShowRewardedVideo(GetAdplacement(option));
        Z5RFirebaseEventsManager.VideoButtonTapFirebaseEvents(ButtonName(option), sourceForEvents);
    }

    void VideoPaid(int n, CustomiseOptions option, AdType paidBy)
    {
        WatchFlag(option) = false;
        // One video opens the spectrum in the finish on screen, whatever its price.
        if (option == COLORS && n == ColorSpectrumIndex)
        {
            SetColorMaterial(ColorSpectrumIndex, false, Finish.GLOSSY);
            ColorSelected?.Invoke(selectedFinish);
            UnlockOption(ColorSpectrumIndex, COLORS, PriceOptions.VIDEO, 1, selectedFinish, true);
            return;
        }

        var price = PriceOf(option, n);
        var adFill = GetVideoCountKey(option, CarName, n);
        var counted = price.VideoAds - GetVideoCountRequired(option, n, price.VideoAds);
        Z5RAdHelper.AdFill.AdWatched(adFill, AdType.Rewarded_Video, counted);
        Z5RAdHelper.AdFill.AdWatched(adFill, paidBy);
        if (!UnlockOptionByAds(n, option, ""))
            return;
        SelectAndShow(option, n);
        SendVideoUnlock(option, n, price, "", adFill);
    }

    // A video watched in the popup counts towards the spectrum as towards any other option.
    void PaidInPopup(CustomiseOptions option, int n, string videoSource)
    {
        if (!UnlockOptionByAds(n, option, videoSource))
            return;
        SelectAndShow(option, n);
        SendVideoUnlock(option, n, PriceOf(option, n), videoSource, GetVideoCountKey(option, CarName, n));
    }

    void SendVideoUnlock(
        CustomiseOptions option,
        int n,
        CustomOptionPricing price,
        string videoSource,
        string adFill
    ) =>
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            KindWord(option),
            source: videoSource == "" ? sourceForEvents : GetAdplacement(option) + videoSource,
            item_category: CurrentCarCategory,
            item_name: CarScript?.carName ?? "",
            item_no: $"{CarNumber}",
            type: GetAdplacement(option),
            count: $"{price.VideoAds}",
            customise_option_type: ForEvent(option),
            customise_option_no: $"{n + 1}",
            action: Z5RAdHelper.AdFill.GetActionType(adFill),
            tagName: price.Label,
            typeName: FinishOf(option),
            currency_type: CurrencyOf(videoSource),
            count_rv: Z5RAdHelper.AdFill.GetCount(adFill, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(adFill, AdType.Interstitial)
        );

    void VideoRefused(int n, CustomiseOptions option, string popup)
    {
        VideoClosed(option);
        Unlock_NoAds_InternetEvent("video", RefusalWord(option), popup, n);
        Z5RFirebaseEventsManager.DisplayNoAdsNoInternetFirebaseEvent(popup, GetAdplacement(option));
    }

    /// <summary>Whatever the video's end, the palette goes back to the option that is stored.</summary>
    void VideoClosed(CustomiseOptions option)
    {
        WatchFlag(option) = false;
        CarCustomisationUI.instance.IfExists()?.SelectStored(option);
    }
}
