/*
 * Refreshes the promotion tiles once the remote configuration is ready, one request at a time.
 * FetchPromoData_alsoplay compares each listed entry with what is stored, downloads the picture
 * where needed and passes it to Keep, which writes the file and then the strings. A tile that
 * fails keeps what it had.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Keeps the home screen's six tiles of our games: each tile's picture is fetched when its address changes, or when
/// its file has gone, and written with the link and campaign that go with it.
/// </summary>
public sealed class DynamicAlsoPlay : Component
{
    /// <summary>
    /// The order counts: tile 1 is "one", and the tile's number is part of its stored names.
    /// </summary>
    static readonly string[] Keys = ["one", "two", "three", "four", "five", "six"];

    public static DynamicAlsoPlay? alsoPlay;

    protected override void Created() => this.BecomeInstance(ref alsoPlay);

    protected override void FirstUpdate()
    {
        if (IsInternetAvailable)
            Run(FetchPromoData_alsoplay());
    }

    public IEnumerable<Wait> FetchPromoData_alsoplay()
    {
        yield return Wait.Until(() => isRemoteConfigDataReady);
        if (PromotionEntry.ParseList(More_games) is not { } list)
            yield break;
        for (var tile = 1; tile <= Keys.Length; tile++)
        {
            if (list.GetValueOrDefault(Keys[tile - 1]) is not { } entry)
                continue;
            var file = ChapterSelect.AlsoPlayFile(tile);
            // An unchanged address with its file present skips the whole tile, so its stored link
            // and campaign stay as well.
            if (entry.ImageUrl == Stored.GetString($"also_play_image_url_{tile}") && File.Exists(file))
                continue;
            var request = new WebRequest(entry.ImageUrl);
            yield return request.Send();
            // Decoded only as a test, so that a reply that is no picture cannot replace the one on
            // the device.
            if (request.Outcome == WebOutcome.Success && Sprite.Decode(request.Bytes) is not null)
                Keep(tile, file, request.Bytes, entry);
        }
        // Reached even when some tiles failed, but not when the list could not be parsed.
        MoreGamesDataReady = true;
    }

    static void Keep(int tile, string file, byte[] picture, PromotionEntry entry)
    {
        try
        {
            SafeFile.Write(file, picture);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogError($"also play tile {tile} not written: {error.Message}");
            // Leaves before the address is stored, so the next run still sees a difference and
            // tries again.
            return;
        }
        Stored.SetString($"also_play_image_url_{tile}", entry.ImageUrl);
        Stored.SetString($"also_play_click_url_{tile}", entry.ClickUrl);
        Stored.SaveString($"also_play_campaign_{tile}", entry.Campaign);
    }
}
