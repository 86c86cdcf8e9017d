/*
 * Opens the store from a crate button, and shows badges on the buttons that lead to something
 * claimable. A badge listens to the crate and wheel events while it is enabled, and on each one
 * works out its state afresh instead of keeping any. Its first update sets the state before any
 * event has come. The combined badge also compares the reward clock with the stored time of the
 * wheel's last unlock.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Events;
using Skolvar.Z5R.SpinWheel;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>A button that opens the store on the panel it names.</summary>
public sealed class CrateButton : UiComponent
{
    public StorePreference _storepreference = StorePreference.FREE;
    public required Button button;
    public SourceForScreenButtonTap source;

    // Loads complete at the end of the frame: until then the store is asked for, though not yet loaded.
    static SceneRequest? opening;

    protected override void Created() => button.Clicked += LoadShopState;

    public void LoadShopState()
    {
        // The request is static, so it is shared by all these buttons: a second tap, even on
        // another one, cannot add the store twice while the first load is pending.
        if (Stage.IsLoaded(sceneNameStore) || opening is { IsDone: false })
            return;
        // Set before the load is asked for, so that they are in place when the store's scene comes
        // up.
        storepreference = _storepreference;
        Z5RFirebaseHelper.LogFireBaseEvent("open_store_crate", "source", source.ToString(), false);
        storeComingFrom = source.ToString();
        gameState = GameStates.STORE;
        opening = Stage.Load(sceneNameStore, LoadMode.Additive);
    }
}

/// <summary>The badge on a button while a crate can be opened.</summary>
public sealed class CrateButtonBlipShow : UiComponent
{
    public required UiNode blipImage;

    /// <summary>
    /// The events are static and hold on to their listeners, so each subscription here needs its
    /// match in OnDisabled; one left out would keep calling a disabled badge, and be added again at
    /// the next enabling.
    /// </summary>
    protected override void OnEnabled()
    {
        CrateSystemManager.OnUpdateCrateSystemUIEvent += Refresh;
        CrateSystemManager.OnClaimRewardEvent += Refresh;
        CrateSystemUIHandler.OnRewardPanelCloseButtonPressedEvent += Refresh;
        CrateSystemUIHandler.OnDriveLaterButtonPressedEvent += Refresh;
        EventBroker.AddListener("SpinWheel_Unlocked", ShowBlipIfPossible);
    }

    protected override void OnDisabled()
    {
        CrateSystemManager.OnUpdateCrateSystemUIEvent -= Refresh;
        CrateSystemManager.OnClaimRewardEvent -= Refresh;
        CrateSystemUIHandler.OnRewardPanelCloseButtonPressedEvent -= Refresh;
        CrateSystemUIHandler.OnDriveLaterButtonPressedEvent -= Refresh;
        EventBroker.RemoveListener("SpinWheel_Unlocked", ShowBlipIfPossible);
    }

    protected override void FirstUpdate() => ShowBlipIfPossible();

    /// <summary>
    /// The two overloads fit the differing signatures of the events, and the compiler picks the one
    /// that matches; the arguments are not needed.
    /// </summary>
    void Refresh(CrateSystemUIHandler _) => ShowBlipIfPossible();

    void Refresh(int _, CrateSystemUIHandler __) => ShowBlipIfPossible();

    public void ShowBlipIfPossible() => blipImage.Active = Game.GameManager.CrateSystemManager.IsCrateAvailable();
}

/// <summary>The badge on a button that leads to the crates and the spin wheel: a crate first, else a free spin.</summary>
public sealed class CrateAndSpinWheelButtonBlipShow : UiComponent
{
    /// <summary>
    /// Holds whole seconds since the Unix epoch, as text.
    /// </summary>
    public const string unlockKey = "SpinWheel_last_unlock";
    /// <summary>
    /// The configuration entry whose count is the wait between free spins, in seconds.
    /// </summary>
    public const string timeKey = "time";

    public RewardUnlockConfigSO rewardUnlockConfig = Z5R.SpinWheel.SpinWheelStatusHandler.DefaultUnlockConfig();
    public required UiNode blipImage;

    protected override void OnEnabled()
    {
        if (Stored.GetString("spin_wheel_unlock") is { Length: > 0 } text)
        {
            try
            {
                // Init assigns its data only after every entry has been read, so an exception
                // part-way leaves the earlier counts whole.
                rewardUnlockConfig.Init(text);
            }
            catch (Exception error)
                when (error is System.Text.Json.JsonException or KeyNotFoundException or InvalidOperationException)
            {
                // A damaged document keeps the settings that were there.
            }
        }
        CrateSystemManager.OnUpdateCrateSystemUIEvent += Refresh;
        CrateSystemManager.OnClaimRewardEvent += Refresh;
        SpinWheelController.WheelRewardEvent += UpdateBlipVisibilityOfSpinWheel;
        EventBroker.AddListener("SpinWheel_Unlocked", ShowBlipIfPossible);
    }

    protected override void OnDisabled()
    {
        CrateSystemManager.OnUpdateCrateSystemUIEvent -= Refresh;
        CrateSystemManager.OnClaimRewardEvent -= Refresh;
        SpinWheelController.WheelRewardEvent -= UpdateBlipVisibilityOfSpinWheel;
        EventBroker.RemoveListener("SpinWheel_Unlocked", ShowBlipIfPossible);
    }

    protected override void FirstUpdate() => ShowBlipIfPossible();

    void Refresh(CrateSystemUIHandler _) => ShowBlipIfPossible();

    void Refresh(int _, CrateSystemUIHandler __) => ShowBlipIfPossible();

    /// <summary>
    /// The crate is asked first, so the clock and the stored time are read only when no crate is
    /// waiting.
    /// </summary>
    public void ShowBlipIfPossible() =>
        blipImage.Active = Game.GameManager.CrateSystemManager.IsCrateAvailable() || IsUnlockedWithTimerReset();

    public void UpdateBlipVisibilityOfSpinWheel(bool _) => blipImage.Active = IsUnlockedWithTimerReset();

    /// <summary>The wheel's free spin is due: its "time" has passed since it was last unlocked.</summary>
    public bool IsUnlockedWithTimerReset()
    {
        // Without a clock no wait can be measured, so no free spin is shown.
        if (RewardSystem.instance.IfExists() is not { } clock)
            return false;
        // The clock's now is local time and the subtraction ignores that, so the stored seconds
        // compare rightly only if they were counted the same way.
        var now = (long)(clock.now - DateTime.UnixEpoch).TotalSeconds;
        // A missing or unreadable time counts as 0, which makes the last unlock so old that the
        // spin is due.
        var last = long.TryParse(Stored.GetString(unlockKey, "0"), out var seconds) ? seconds : 0;
        // With a count of 3600 and a last unlock at 1000000, 1003599 is too early and 1003600 is
        // due. A configuration without the key counts 0, so there is no wait.
        return now - last >= rewardUnlockConfig.CountForKey(timeKey);
    }
}
