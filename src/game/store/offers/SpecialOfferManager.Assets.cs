using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;

namespace Skolvar;

// The pictures and texts of a document. Each picture is kept as the bytes served, by version, and is fetched
// again only when its version changes.
public sealed partial class SpecialOfferManager
{
    Dictionary<string, Sprite> images = [];
    int totalAssets;
    int assetsLoaded;
    bool imageLoadingCompleted;
    string? awaitedTexts;

    /// <summary>Null when the held document has no picture of that name, or it is not here yet.</summary>
    public Sprite? GetTexture(string name) => images.GetValueOrDefault(name);

    void LoadAssets(SpecialOfferDataModel document)
    {
        StopLoading();
        (imageLoadingCompleted, totalAssets, assetsLoaded) = (false, 1, 0);
        if (DynamicLocalisation.Instance?.IsAssetLoaded(document.loc_asset) == true)
            assetsLoaded++;
        else if (!string.IsNullOrEmpty(document.loc_asset) && DynamicLocalisation.Instance is { } texts)
        {
            awaitedTexts = document.loc_asset;
            texts.AssetsLoaded += TextsLoaded;
        }
        Run(LoadImages(document));
    }

    void StopLoading()
    {
        StopWaitingForTexts();
        StopRoutines();
    }

    void StopWaitingForTexts()
    {
        if (DynamicLocalisation.Instance is { } texts)
            texts.AssetsLoaded -= TextsLoaded;
        awaitedTexts = null;
    }

    // Other language files may arrive first: the wait goes on until the offers' own is in.
    void TextsLoaded()
    {
        if (awaitedTexts is null || DynamicLocalisation.Instance?.IsAssetLoaded(awaitedTexts) != true)
            return;
        StopWaitingForTexts();
        assetsLoaded++;
        if (imageLoadingCompleted)
            CheckReadiness();
    }

    IEnumerable<Wait> LoadImages(SpecialOfferDataModel document)
    {
        images = [];
        var wanted = document.common_assets.Concat(
            document.offers.Where(offer => offer.is_enabled).SelectMany(offer => offer.images)
        );
        foreach (var image in wanted)
        {
            totalAssets++;
            foreach (var wait in LoadImage(document.asset_url, image))
                yield return wait;
        }
        imageLoadingCompleted = true;
        CheckReadiness();
    }

    void CheckReadiness()
    {
        if (totalAssets != assetsLoaded)
            return;
        isReady = true;
        SpecialOfferReady?.Invoke();
    }

    IEnumerable<Wait> LoadImage(string baseAddress, SpecialOfferDataModel.ImageAsset image)
    {
        if (images.ContainsKey(image.name))
        {
            assetsLoaded++;
            yield break;
        }
        // The name comes from outside, and becomes a file's name.
        if (!SafeFile.IsPlainName(image.name))
        {
            Logger.LogError("An offer's picture has a name that is no file's: " + image.name);
            yield break;
        }
        var path = Path.Combine(FolderPath, image.name + IMAGE_EXTENSION);
        var versionKey = KEY_VERSION_PREFIX + image.name;
        if (File.Exists(path) && Stored.GetInt(versionKey) == image.ver)
        {
            if (!TryRead(path, out var cached))
                yield break;
            // A kept file that is no longer a picture is fetched again.
            if (Sprite.Decode(cached) is { } kept)
            {
                Take(image.name, kept);
                yield break;
            }
        }

        var request = new WebRequest(baseAddress + image.url);
        yield return request.Send();
        // A reply that is no picture is never kept, so the next launch asks again.
        if (request.Outcome != WebOutcome.Success || Sprite.Decode(request.Bytes) is not { } fetched)
            yield break;
        try
        {
            SafeFile.Write(path, request.Bytes);
            Stored.SaveInt(versionKey, image.ver);
            Take(image.name, fetched);
        }
        catch (UnauthorizedAccessException error)
        {
            Logger.LogException(new HandledException("Permission required for writing file " + path, error));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogException(new HandledException("Writing failed for file " + path, error));
        }
    }

    static bool TryRead(string path, out byte[] contents)
    {
        contents = [];
        try
        {
            contents = File.ReadAllBytes(path);
            return true;
        }
        catch (UnauthorizedAccessException error)
        {
            Logger.LogException(new HandledException("Permission required for accessing file " + path, error));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogException(new HandledException("Reading failed for file " + path, error));
        }
        return false;
    }

    void Take(string name, Sprite picture)
    {
        images[name] = picture;
        assetsLoaded++;
    }
}
