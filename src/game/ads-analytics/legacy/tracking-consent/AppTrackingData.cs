namespace Skolvar.Z5R.ATT;

public enum ATTPrimerState
{
    Show,
    Accepted,
    Denied,
}

public enum ATTPrimerSource
{
    GDPR,
    Settings,
    GameOver,
}

/// <summary>What the player has said about being tracked, and how often they were asked.</summary>
public sealed class AppTrackingData
{
    public ATTPrimerSource Source;
    public int maxSessionCount = 3;

    // csharpier-ignore-start
    public ATTPrimerState AppTrackingTransparencyState { get => (ATTPrimerState)Stored.GetInt(nameof(AppTrackingTransparencyState)); set => Stored.SaveInt(nameof(AppTrackingTransparencyState), (int)value); }
    public int AppTrackingTransparencyPopUpCount { get => Stored.GetInt(nameof(AppTrackingTransparencyPopUpCount)); set => Stored.SaveInt(nameof(AppTrackingTransparencyPopUpCount), value); }
    public int AppTrackingTransparencySession { get => Stored.GetInt(nameof(AppTrackingTransparencySession)); set => Stored.SaveInt(nameof(AppTrackingTransparencySession), value); }
    public int MaxSessionCount { get => Stored.GetInt("ATTSessionCount", maxSessionCount); set => Stored.SetInt("ATTSessionCount", value); }
    // csharpier-ignore-end

    /// <summary>The player has agreed, or has refused as often as they may be asked.</summary>
    public bool IsCompleted =>
        AppTrackingTransparencyState == ATTPrimerState.Accepted
        || (
            AppTrackingTransparencyState == ATTPrimerState.Denied
            && AppTrackingTransparencyPopUpCount == MaxSessionCount
        );
}
