using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>What a crate's view has in common: the screen it opens crates on, and whether it opened one.</summary>
public abstract class CrateUIHandlerBase : UiComponent
{
    public CrateSystemUIHandler? crateSystemUIHandlerRef;
    public bool isOpened;

    public event Action? onRewardReadyEvent;
    public event Action? onRewardClaimedEvent;

    public UiNode? unlockPanel;

    public virtual void Init(CrateSystemUIHandler? screen)
    {
        if (screen is not null)
            crateSystemUIHandlerRef = screen;
    }

    protected void RewardReady() => onRewardReadyEvent?.Invoke();

    /// <summary>The crate opened here has been claimed.</summary>
    public void OnCrateClaim()
    {
        unlockPanel?.Active = false;
        onRewardClaimedEvent?.Invoke();
    }

    protected void ClaimIfOpened()
    {
        if (!isOpened)
            return;
        OnCrateClaim();
        isOpened = false;
    }

    protected static CrateSystemManager Crates => Game.GameManager.CrateSystemManager;
}

/// <summary>The free crate: ready, or the videos and the time still between the player and it.</summary>
public sealed class FreeCrateUIHandler : CrateUIHandlerBase
{
    public UiNode? FreeCrateUnlockByVideo;
    public UiNode? FreeCrateTimer;
    public UiNode? ReadyGroup;
    public Label? FreeCrateUnlockByVideoText;
    public Label? FreeCrateTimerText;

    DelayedCall? ticking;

    public override void Init(CrateSystemUIHandler? screen)
    {
        base.Init(screen);
        var ready = Crates.IsFreeCrateReady();
        ReadyGroup?.Active = ready;
        FreeCrateUnlockByVideo?.Active = !ready;
        FreeCrateTimer?.Active = !ready;
        if (ready)
            RewardReady();
        else
            FreeCrateUnlockByVideoText?.Text = RemainingVideos(Crates.FreeVideosToWatch);
        ClaimIfOpened();
    }

    /// <summary>"3 videos", "1 video".</summary>
    public static string RemainingVideos(int count) =>
        Z5RGameConstants.GetTheLocaliseTextOfRemainingVideoAds(count, true) ?? "";

    public void InitTimer()
    {
        ticking?.Cancel();
        ticking = Every(1, SetRemainingTime);
        SetRemainingTime();
    }

    public void HideTimer() => FreeCrateTimer?.Active = false;

    public void SetRemainingTime()
    {
        if (FreeCrateTimerText is null)
            return;
        var left = Crates.GetRemainingTime();
        if (left <= TimeSpan.Zero)
        {
            FreeCrateTimerText.Text = "00:00:00";
            if (FreeCrateTimer is { Active: true })
                Init(null);
            return;
        }
        FreeCrateTimerText.Text = Countdown(left);
    }

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string Countdown(TimeSpan left) => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>The open control: one crate, however often it is tapped.</summary>
    public void OnFreeCrate()
    {
        if (crateSystemUIHandlerRef.IfExists() is { } screen && !isOpened && Crates.IsFreeCrateReady())
        {
            screen.OpenCrate(CrateType.FREE);
            isOpened = true;
        }
        if (Stage.Find<CrateFTUEHandler>() is { } tutorial)
            tutorial.CrateClaimed();
    }

    public void UnlockFreeCrate() => crateSystemUIHandlerRef.IfExists()?.UnlockFreeCrate();
}

/// <summary>The VIP crate: full and ready to open, or a video that adds a level's worth of progress.</summary>
public sealed class VIPCrateUIHandler : CrateUIHandlerBase
{
    public UiNode? VIPCrateUnlockByVideo;
    public UiNode? ReadyGroup;
    public Label? VIPCrateUnlockByVideoText;
    public VIPCrateProgressionUIHandler? viprogression;
    public Button? btnClaim;

    public override void Init(CrateSystemUIHandler? screen)
    {
        base.Init(screen);
        var ready = Crates.IsVIPCrateReady() || Crates.isVIPCrateAvailable();
        viprogression.IfExists()?.Init(screen, false);
        ReadyGroup?.Active = ready;
        VIPCrateUnlockByVideo?.Active = !ready;
        // Restored for every crate: the last one's open may have switched it off.
        btnClaim?.Interactable = ready;
        if (ready)
            RewardReady();
        else
            VIPCrateUnlockByVideoText?.Text = GetText("Crate.VIP.SkipLevel.Button") ?? "";
        ClaimIfOpened();
    }

    public void OnVipCrate()
    {
        if (crateSystemUIHandlerRef.IfExists() is not { } screen || isOpened || !Crates.isVIPCrateAvailable())
            return;
        screen.OpenCrate(CrateType.VIP);
        isOpened = true;
        btnClaim?.Interactable = false;
    }

    public void UnlockVIPCrate() => crateSystemUIHandlerRef.IfExists()?.UnlockVIPCrate();
}
