using System.Globalization;
using Skolvar.Z5RPlugin;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>What the player has answered to the question of rating the game, by version of the game.</summary>
public static class RateUs
{
    const int NotRated = 0;
    const int Declined = 1;
    const int Reviewed = 2;

    /// <summary>After so many prompts in one version of the game, the player is taken to have said no.</summary>
    const int promptThreshold = 3;

    /// <summary>Wins before the first prompt, and before each one after it.</summary>
    const int winThreshold = 3;
    const int winThresholdPrompt = 1;

    static readonly TimeSpan BetweenPrompts = TimeSpan.FromHours(24);

    // csharpier-ignore-start
    public static int Status { get => Stored.GetInt("ReviewStatus"); set => Stored.SaveInt("ReviewStatus", value); }
    public static float ReviewVersion { get => Stored.GetFloat(nameof(ReviewVersion)); set => Stored.SetFloat(nameof(ReviewVersion), value); }
    public static int ReviewPromptCount { get => Stored.GetInt(nameof(ReviewPromptCount)); set => Stored.SetInt(nameof(ReviewPromptCount), value); }
    public static int ReviewLevelWins { get => Stored.GetInt(nameof(ReviewLevelWins)); set => Stored.SaveInt(nameof(ReviewLevelWins), value); }
    // csharpier-ignore-end

    /// <summary>When the last prompt was counted, in milliseconds since 1970; null when none is.</summary>
    public static long? ReviewPromptTime
    {
        get =>
            long.TryParse(Stored.GetString(nameof(ReviewPromptTime)), CultureInfo.InvariantCulture, out var time)
                ? time
                : null;
        set
        {
            if (value is { } time)
                Stored.SetString(nameof(ReviewPromptTime), time.ToString(CultureInfo.InvariantCulture));
            else
                Stored.Delete(nameof(ReviewPromptTime));
        }
    }

    /// <summary>Rated in this version or an earlier one.</summary>
    public static bool IsDone => Status == Reviewed && ReviewVersion <= ApplicationVersion;

    public static void ReviewCompleted() => Answer(Reviewed);

    public static void ReviewPrompted()
    {
        ReviewPromptTime = ServerTimeManager.NOW;
        ReviewPromptCount += 1;
        ReviewLevelWins = 0;
        if (ReviewPromptCount != promptThreshold)
            return;
        ReviewPromptCount = 0;
        ReviewPromptTime = null;
        Answer(Declined);
    }

    /// <summary>A new version of the game asks again one who said no to an older one.</summary>
    public static void Init()
    {
        if (ApplicationVersion > ReviewVersion && Status == Declined)
            Status = NotRated;
    }

    public static void LevelWon()
    {
        if (Status == NotRated)
            ReviewLevelWins += 1;
    }

    public static bool HasPrompted() => ReviewPromptTime is not null;

    public static bool HasTimeElapsed() =>
        ReviewPromptTime is not { } time || ServerTimeManager.NOW - time >= (long)BetweenPrompts.TotalMilliseconds;

    /// <summary>Three wins before the first prompt; after one, a day and a win before the next.</summary>
    public static bool CanReviewGame()
    {
        if (Status != NotRated || ReviewPromptCount > promptThreshold - 1)
            return false;
        return HasPrompted()
            ? ReviewLevelWins >= winThresholdPrompt && HasTimeElapsed()
            : ReviewLevelWins == winThreshold;
    }

    static void Answer(int status)
    {
        ReviewVersion = ApplicationVersion;
        Status = status;
    }
}
