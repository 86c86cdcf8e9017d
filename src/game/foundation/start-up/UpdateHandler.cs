namespace Skolvar;

/// <summary>Once the remote values have arrived, opens the chapters that they allow.</summary>
public sealed class UpdateHandler : Component
{
    protected override void Created() => Node.KeepAcrossLoads();

    protected override void OnEnabled() => Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += UnlockChapters;

    protected override void OnDisabled() => Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched -= UnlockChapters;

    void UnlockChapters()
    {
        Z5RFirebaseEventsManager.UnlockChaptersByLevelIfPossible("update");
        Node.Destroy();
    }
}
