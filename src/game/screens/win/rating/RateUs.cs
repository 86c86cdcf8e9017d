using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>What the player has answered to the question of rating the game, by version of the game.</summary>
public static class RateUs
{
    const string StatusKey = "ReviewStatus";
    const string VersionKey = "ReviewVersion";
    const string PromptCountKey = "ReviewPromptCount";
    const string PromptTimeKey = "ReviewPromptTime";
    const int Declined = 1;
    const int Reviewed = 2;

    /// <summary>After so many prompts in one version of the game, the player is taken to have said no.</summary>
    const int PromptsBeforeDeclined = 3;

    /// <summary>Rated in this version or an earlier one.</summary>
    public static bool IsDone =>
        Stored.GetInt(StatusKey) == Reviewed && Stored.GetFloat(VersionKey) <= ApplicationVersion;

    public static void MarkReviewed() => Answer(Reviewed);

    public static void RecordPrompt()
    {
        Stored.SetString(PromptTimeKey, Clock.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
        var count = Stored.GetInt(PromptCountKey) + 1;
        if (count >= PromptsBeforeDeclined)
        {
            Answer(Declined);
            count = 0;
        }
        Stored.SaveInt(PromptCountKey, count);
    }

    static void Answer(int status)
    {
        Stored.SetInt(StatusKey, status);
        Stored.SaveFloat(VersionKey, ApplicationVersion);
    }
}
