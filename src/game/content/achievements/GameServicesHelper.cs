using Skolvar.Services;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The game's side of the game services: the player is signed in at the start, and each achievement is asked for
/// once an install, the first time its moment comes while signed in.
/// </summary>
public static class GameServicesHelper
{
    /// <summary>Open the achievements after the next sign-in that succeeds.</summary>
    public static bool shouldShowAchievement;

    static bool signingIn;
    static readonly HashSet<string> Asking = [];

    /// <summary>Raised when the services have accepted an achievement, for the toast that announces it.</summary>
    public static event Action<Achievement>? Unlocked;

    public static bool isAuthenticated() => Backend.Games.IsSignedIn;

    public static async void authenticate()
    {
        if (signingIn)
            return;
        signingIn = true;
        try
        {
            await Backend.Games.SignIn();
            Logger.Log("Game services: signed in");
            if (shouldShowAchievement)
            {
                shouldShowAchievement = false;
                showAchievements();
            }
        }
        catch (ServiceException failure)
        {
            Logger.Log("Game services: sign-in failed: " + failure.Message);
        }
        finally
        {
            signingIn = false;
        }
    }

    /// <summary>Our own list of the achievements stands for the services' screen.</summary>
    public static void showAchievements()
    {
        if (
            isAuthenticated()
            && Stage.CanLoad(AchievementsList.SceneName)
            && !Stage.IsLoaded(AchievementsList.SceneName)
        )
            Stage.Load(AchievementsList.SceneName, LoadMode.Additive);
    }

    /// <summary>
    /// The achievements buttons: offline they say so; signed in they open the list; otherwise they sign in first.
    /// </summary>
    public static void OpenFromButton()
    {
        if (!IsInternetAvailable)
            ShowNoInternetPopup();
        else if (isAuthenticated())
            showAchievements();
        else
        {
            shouldShowAchievement = true;
            authenticate();
        }
    }

    /// <summary>
    /// Asks for an achievement, unless it was had before or nobody is signed in. It is marked as had only once the
    /// services accept it: a refusal is asked again the next time its moment comes.
    /// </summary>
    public static async void UnlockAchievements(string id)
    {
        if (Stored.Has(id) || !isAuthenticated() || !Asking.Add(id))
            return;
        try
        {
            await Backend.Games.Unlock(id);
            Logger.Log("Game services: achievement unlocked: " + id);
            Stored.SaveInt(id, 1);
            if (Achievement.Find(id) is { } achievement)
                Unlocked?.Invoke(achievement);
        }
        catch (ServiceException refusal)
        {
            Logger.Log("Game services: achievement not unlocked: " + refusal.Message);
        }
        finally
        {
            Asking.Remove(id);
        }
    }

    /// <summary>Whether the player has the achievement, as the services keep it.</summary>
    public static bool Has(Achievement achievement) => Backend.Games.Unlocked.ContainsKey(achievement.Id);
}
