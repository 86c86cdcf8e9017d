using System.Text.Json.Nodes;
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The older keeper of the home screen's tiles, which took its list from the cross-promotion service's reply
/// instead of the remote values. It writes the same files; its flags say which tiles are settled.
/// </summary>
public sealed class DynamicAlsoPlayOld : Component
{
    static readonly string[] Keys = ["one", "two", "three", "four", "five", "six"];

    public static DynamicAlsoPlayOld? alsoPlay;

    /// <summary>Tile n is at [n - 1].</summary>
    public static readonly bool[] Loaded = new bool[Keys.Length];

    protected override void Created() => this.BecomeInstance(ref alsoPlay);

    protected override void FirstUpdate()
    {
        if (IsInternetAvailable)
            Run(FetchPromoData_alsoplay());
    }

    public IEnumerable<Wait> FetchPromoData_alsoplay()
    {
        var request = new WebRequest(dynamicDataLink);
        yield return request.Send();
        if (request.Outcome != WebOutcome.Success)
        {
            Logger.LogError("Error! Error!");
            yield break;
        }
        if (List(request.Text) is not { } list)
            yield break;
        for (var tile = 1; tile <= Keys.Length; tile++)
        {
            var entry = list.GetValueOrDefault(Keys[tile - 1]);
            var image = entry?.ImageUrl;
            var file = ChapterSelect.AlsoPlayFile(tile);
            if (image is null || (image == Stored.GetString($"also_play_image_url_{tile}") && File.Exists(file)))
            {
                Loaded[tile - 1] = true;
                continue;
            }
            var picture = new WebRequest(image);
            yield return picture.Send();
            if (picture.Outcome != WebOutcome.Success || Sprite.Decode(picture.Bytes) is null)
                continue;
            var click = entry!.ClickUrl;
            Logger.Log($"{tile} Also Pay Image URL: {image}");
            Logger.Log($"{tile} Also Pay Click URL : {click}");
            try
            {
                SafeFile.Write(file, picture.Bytes);
            }
            catch (Exception error) when (error.IsFileError())
            {
                Logger.LogError($"also play tile {tile} not written: {error.Message}");
                continue;
            }
            Loaded[tile - 1] = true;
            Stored.SetString($"also_play_image_url_{tile}", image);
            Stored.SaveString($"also_play_click_url_{tile}", click);
        }
    }

    static IReadOnlyDictionary<string, PromotionEntry?>? List(string reply)
    {
        try
        {
            return JsonNode.Parse(reply)?["result"]?["more_games"] is JsonObject list
                ? PromotionEntry.ParseList(list.ToJsonString())
                : null;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException)
        {
            Logger.LogError("also play list unreadable: " + error.Message);
            return null;
        }
    }
}
