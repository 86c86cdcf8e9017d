/*
 * Parses the JSON list held in the game constants and passes its non-null assets to the
 * downloader, at the first update and again after each fetch of the remote configuration. Its node
 * outlives scene loads, so the subscription lasts until the component is destroyed.
 */
namespace Skolvar;

/// <summary>Hands the remote list of language files to <see cref="DynamicLocalisation"/>.</summary>
public sealed class LocalisationRemoteData : Component
{
    public void LoadDynamicLocalisation()
    {
        if (
            Json.TryRead<RemoteDataModel>(Z5RGameConstants.LocalisationAssetData, out var list)
            && list.assets is { } assets
        )
            DynamicLocalisation.Instance?.AddLocalisations([.. assets.OfType<LocalisationAsset>()]);
    }

    protected override void Created() => Node.KeepAcrossLoads();

    protected override void FirstUpdate()
    {
        // Needed besides the event, because a fetch that ended before the subscription is not
        // heard.
        LoadDynamicLocalisation();
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += LoadDynamicLocalisation;
    }

    protected override void Destroyed() =>
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched -= LoadDynamicLocalisation;

    public sealed class RemoteDataModel
    {
        public LocalisationAsset?[]? assets;
    }
}
