using System.Text.Json;

namespace Skolvar.Services;

/// <summary>The game-services platform: a signed-in player, and the achievements it keeps for them.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <exception cref="ServiceException">The player could not be signed in.</exception>
    Task SignIn();

    /// <summary>Records an achievement for the signed-in player. Asking again for one they have is no fault.</summary>
    /// <exception cref="ServiceException">The platform refused it, or nobody is signed in.</exception>
    Task Unlock(string id);

    /// <summary>The achievements the platform holds, by id, with when each was unlocked.</summary>
    IReadOnlyDictionary<string, DateTime> Unlocked { get; }
}

/// <summary>
/// Signs in at once, and keeps the achievements in <c>games/achievements.json</c> in the data folder. Like a
/// platform that remembers its player, it keeps a player signed in from one launch to the next.
/// </summary>
sealed class LocalGameServices(Switches switches) : IGameServices
{
    readonly string path = Path.Combine(App.DataFolder, "games", "achievements.json");
    readonly string player = Path.Combine(App.DataFolder, "games", "player");
    Dictionary<string, DateTime>? unlocked;

    public bool IsSignedIn => field || (field = File.Exists(player));

    public IReadOnlyDictionary<string, DateTime> Unlocked => unlocked ??= Read();

    public async Task SignIn()
    {
        await Wait.NextFrame;
        if (switches.Games == ServiceSwitch.Fail)
            throw new ServiceException("The game services cannot be reached.");
        try
        {
            SafeFile.Write(player, "signed in");
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new ServiceException("The game services could not remember the player: " + error.Message);
        }
    }

    public async Task Unlock(string id)
    {
        await Wait.NextFrame;
        if (!IsSignedIn)
            throw new ServiceException("Nobody is signed in to the game services.");
        if (switches.Games == ServiceSwitch.Fail)
            throw new ServiceException($"The game services refused the achievement \"{id}\".");
        var all = unlocked ??= Read();
        if (!all.TryAdd(id, Clock.UtcNow))
            return;
        try
        {
            SafeFile.Write(path, Json.Write(all));
        }
        catch (Exception error) when (error.IsFileError())
        {
            all.Remove(id);
            throw new ServiceException($"The achievement \"{id}\" could not be kept: {error.Message}");
        }
    }

    // A damaged file is the platform's loss, not the game's: it starts again from nothing.
    Dictionary<string, DateTime> Read()
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, DateTime>>(File.ReadAllText(path), Json.Options) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"{path} cannot be read, and is started again: {error.Message}");
            return [];
        }
    }
}
