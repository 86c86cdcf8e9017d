using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Searches for an ad when a video was asked for and none was at hand: checks at once and every 5 s, and after 15 s
/// offers to try again. Closing it ends the request on the ad wrapper's side.
/// </summary>
public sealed class VideoSearchPopup : OverlayPopup
{
    public const string ResourcePath = "UI/Popups/VideoSearchPopup";

    const int pingInterval = 5;
    const int searchDuration = 15;

    public enum SearchState
    {
        Searching,
        NotAvailable,
    }

    public required UiNode searchPanel;
    public required UiNode failedPanel;

    public SearchState state;

    /// <summary>Whole seconds searched, counted in game time.</summary>
    public int searchTime;

    Routine? search;
    Routine? counter;

    public static int ViewCount
    {
        get => Stored.GetInt("VideoSearchPopupViewCount");
        set => Stored.SetInt("VideoSearchPopupViewCount", value);
    }

    /// <summary>Opens the popup at once over everything, as the ad wrapper's request does.</summary>
    public static void Open()
    {
        if (Assets.Load<ITemplate<Popup>>(ResourcePath) is { } template)
            PopupManager.Instance.IfExists()?.AddPopup(template, PopupManager.PopupOpenMode.Immediate);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ViewCount++;
        StartSearch();
    }

    public void Retry()
    {
        TryAgainEvent("tap", "try_again");
        StartSearch();
    }

    public override void Close()
    {
        base.Close();
        StopSearch();
        if (state == SearchState.NotAvailable)
            TryAgainEvent("tap", "later");
        else
            Send(
                "display_searching_ads",
                Mode,
                LevelNumber,
                Placement,
                ("action", "tap"),
                ("button_name", "cancel"),
                ("count", ViewCount),
                ("time", searchTime)
            );
        Node.Active = false;
        // The repeated request ends on the no-ad path, or offline on the no-internet path; either way no flag of
        // this search is left to refuse the next request.
        Z5RAdHelper.isAdSearchFailed = true;
        Z5RAdHelper.AdsNotAvailable();
        Z5RAdHelper.isAdSearchFailed = false;
    }

    public void SetState(SearchState to)
    {
        state = to;
        searchPanel.Active = to == SearchState.Searching;
        failedPanel.Active = to == SearchState.NotAvailable;
        if (to == SearchState.Searching)
            Send("display_searching_ads", Mode, LevelNumber, Placement, ("count", ViewCount), ("action", "shown"));
        else
            TryAgainEvent("shown", null);
    }

    void StartSearch()
    {
        StopSearch();
        SetState(SearchState.Searching);
        searchTime = 0;
        counter = Run(CountSeconds());
        search = Run(Search());
    }

    void StopSearch()
    {
        search?.Stop();
        counter?.Stop();
    }

    IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            searchTime++;
        }
    }

    IEnumerable<Wait> Search()
    {
        var giveUp = Time.Now + searchDuration;
        while (true)
        {
            if (IsInternetAvailable && (Z5RAdHelper.IsRewardedReady() || Z5RAdHelper.IsInterstitialReady()))
            {
                StopSearch();
                Node.Active = false;
                Z5RAdHelper.ShowRewardedVideoAfterSearch();
                base.Close();
                yield break;
            }
            var next = Math.Min(pingInterval, giveUp - Time.Now);
            if (next <= 0)
                break;
            yield return Wait.Seconds(next);
            if (Time.Now >= giveUp - FrameClockSlack)
                break;
        }
        counter?.Stop();
        SetState(SearchState.NotAvailable);
    }

    const float FrameClockSlack = 1e-4f;

    static EventParameter Mode => ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());
    static EventParameter LevelNumber => ("level", lastPlayedLevelInt);
    static EventParameter Placement => ("type", Z5RAdHelper.CurrentPlacementID);

    void TryAgainEvent(string action, string? button)
    {
        EventParameter[] common = [Mode, LevelNumber, Placement];
        if (button is null)
            Send("display_searching_ads_try_again", [.. common, ("count", ViewCount), ("action", action)]);
        else
            Send(
                "display_searching_ads_try_again",
                [.. common, ("action", action), ("count", ViewCount), ("button_name", button)]
            );
    }
}
