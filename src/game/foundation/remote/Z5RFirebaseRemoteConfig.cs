using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

public enum FirebaseRemoteConfigState
{
    None,
    BeforeInit,
    InitStarted,
    FetchingValue,
    FetchedOnlineValue,
    FetchedOfflineValueOnlineFailed,
    Max,
}

/// <summary>
/// Fetches the remote values once analytics is ready, and writes them into <see cref="Z5RGameConstants"/>, where the
/// rest of the game reads them. After a failed fetch the values of earlier runs stand.
/// </summary>
public sealed class Z5RFirebaseRemoteConfig : Component
{
    public static Z5RFirebaseRemoteConfig? instance;

    /// <summary>
    /// Raised when every value has been written, while <c>isRemoteConfigDataReady</c> is still false.
    /// </summary>
    public static event Action? OnFirebaseRemoteConfigDataFetched;

    public static FirebaseRemoteConfigState CurrentState { get; private set; }

    public static int FetchInt(string key, int defaultValue = 0) =>
        Read(nameof(FetchInt), key, defaultValue, () => checked((int)Backend.Remote.GetInteger(key)));

    public static float FetchFloat(string key, float defaultValue = 0) =>
        Read(nameof(FetchFloat), key, defaultValue, () => (float)Backend.Remote.GetNumber(key));

    public static string FetchString(string key, string defaultValue = "") =>
        Read(nameof(FetchString), key, defaultValue, () => Backend.Remote.GetText(key));

    public static void GetRemoteValues()
    {
        RemoteValues.ApplyAll();
        OnFirebaseRemoteConfigDataFetched?.Invoke();
        isRemoteConfigDataReady = true;
    }

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void OnEnabled()
    {
        if (instance != this)
            return;
        CurrentState = FirebaseRemoteConfigState.BeforeInit;
        Z5RFirebaseInitialize.WhenReady(FetchAndApply);
    }

    static async void FetchAndApply()
    {
        CurrentState = FirebaseRemoteConfigState.InitStarted;
        if (await Backend.Remote.Fetch(TimeSpan.FromSeconds(RemoteConfigCacheSeconds)) != FetchStatus.Success)
        {
            CurrentState = FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed;
            return;
        }

        // Until it is activated the service holds nothing, and every key would be stored as 0.
        await Backend.Remote.Activate();
        GetRemoteValues();
        CurrentState = FirebaseRemoteConfigState.FetchedOnlineValue;
    }

    static T Read<T>(string operation, string key, T defaultValue, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ServiceException)
        {
            DebugLogErrorFormat(
                operation + " Param = {0} :: DefaultValue = {1} Error: {2}",
                key,
                defaultValue,
                error.Message
            );
            return defaultValue;
        }
    }
}
