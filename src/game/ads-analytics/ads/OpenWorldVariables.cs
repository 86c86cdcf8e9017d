namespace Skolvar;

/// <summary>The pacing and the reward of Free Drive's ad breaks.</summary>
public static class OpenWorldVariables
{
    // csharpier-ignore-start
    public static float OpenWorldInterstitialTimer { get => Stored.GetFloat(nameof(OpenWorldInterstitialTimer), 240); set => Stored.SaveFloat(nameof(OpenWorldInterstitialTimer), value); }
    public static int OpenWorldInterstitialRewardAmount { get => Stored.GetInt("OpenWorldIRewardAmount", 200); set => Stored.SaveInt("OpenWorldIRewardAmount", value); }
    // csharpier-ignore-end

    /// <summary>An interstitial has loaded and is not yet used up.</summary>
    public static bool isInterstitialReady;

    /// <summary>The coming or showing interstitial belongs to a Free Drive break.</summary>
    public static bool IsOpenWorldInterstitialWatched;

    public static int InterstitialAdsCount;
    public static int NoAdsCounter;
}
