using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Keeps the end screen's promotions of our games: a slot a game, its picture or its film in a file of the data
/// folder, with its link and campaign in the settings. A slot is fetched again when its address changes or its
/// file has gone; slots beyond the list are removed.
/// </summary>
public sealed class Z5RYoYocaching : Component
{
    public const int Slots = 20;

    public static Z5RYoYocaching? yoyo;

    /// <summary>At least one slot of the current list has its file.</summary>
    public static bool yoyoLoaded;

    /// <summary>Where <see cref="showYoYo"/> shows a cached picture; nothing of ours binds it.</summary>
    public Image? yoyoImage;

    public static string SlotFile(int slot, bool video) =>
        Path.Combine(App.DataFolder, $"yoyoImg_{slot}.{(video ? "mp4" : "yoyo")}");

    protected override void Created() => this.BecomeInstance(ref yoyo);

    protected override void FirstUpdate()
    {
        if (yoyoLoaded || GameManager.gameManager.Exists())
            return;
        if (Z5RFirebaseInitialize.IsFirebaseInited)
            CheckForYoYo();
        else
            Z5RFirebaseInitialize.OnFirebaseInitialized += CheckForYoYo;
    }

    protected override void Destroyed() => Z5RFirebaseInitialize.OnFirebaseInitialized -= CheckForYoYo;

    public void CheckForYoYo()
    {
        Z5RFirebaseInitialize.OnFirebaseInitialized -= CheckForYoYo;
        if (this.Exists())
            Run(FatchDynamicyoyo());
    }

    IEnumerable<Wait> FatchDynamicyoyo()
    {
        yield return Wait.Until(() =>
            Z5RFirebaseRemoteConfig.CurrentState
                is FirebaseRemoteConfigState.FetchedOnlineValue
                    or FirebaseRemoteConfigState.FetchedOfflineValueOnlineFailed
        );
        yield return Wait.Until(() => IsInternetAvailable);
        if (PromotionEntry.ParseList(Ingame_multi_promo) is not { } list)
            yield break;
        var count = Math.Min(list.Count, Slots);
        for (var slot = 0; slot < count; slot++)
        {
            if (list.GetValueOrDefault($"{slot + 1}") is not { } entry)
                continue;
            if (
                entry.ImageUrl == Stored.GetString("yoyo_image_url" + slot)
                && File.Exists(SlotFile(slot, entry.IsVideo))
            )
            {
                yoyoLoaded = true;
                continue;
            }
            var request = new WebRequest(entry.ImageUrl);
            yield return request.Send();
            // The tap's address is asked too, as a service counts a showing by it; its answer is not used. Our own
            // pages are the game's, with nobody to count.
            if (Links.PageFor(entry.ClickUrl) is null)
                yield return new WebRequest(entry.ClickUrl).Send();
            if (request.Outcome != WebOutcome.Success)
            {
                yield return Wait.NextFrame;
                continue;
            }
            Stored.SaveInt("yoyoCount", list.Count);
            Keep(slot, entry, request.Bytes);
        }
        RemoveSlotsFrom(count);
    }

    /// <summary>Shows the next cached picture in <see cref="yoyoImage"/>, in the end screen's turn.</summary>
    public void showYoYo()
    {
        if (!yoyoLoaded || yoyoImage is null)
            return;
        var slot = Stored.GetInt("currentyoyocount");
        if (slot > Stored.GetInt("yoyoCount") - 1)
            slot = 0;
        var file = SlotFile(slot, video: false);
        if (File.Exists(file) && Sprite.Decode(File.ReadAllBytes(file)) is { } picture)
            yoyoImage.Sprite = picture;
        Stored.SaveInt("currentyoyocount", slot + 1);
    }

    // A film is kept as it came and a picture only if it is one; the other kind's file of the slot goes, and one
    // that will not go is left beside it, as the end screen tries the film first.
    static void Keep(int slot, PromotionEntry entry, byte[] contents)
    {
        var target = SlotFile(slot, entry.IsVideo);
        try
        {
            var readable = entry.IsVideo ? Film.Decode(contents) is not null : Sprite.Decode(contents) is not null;
            if (!readable)
            {
                Logger.LogError($"Error in yoyo caching error message: slot {slot} is not a picture");
                return;
            }
            TryDelete(
                SlotFile(slot, !entry.IsVideo),
                entry.IsVideo ? "yoyo file delete fail" : "video yoyo file delete fail"
            );
            if (entry.IsVideo)
                Logger.Log("yoyoImage before write file video : " + target);
            SafeFile.Write(target, contents);
            yoyoLoaded = true;
            Stored.SetString("yoyo_image_url" + slot, entry.ImageUrl);
            Stored.SetString("yoyo_click_url" + slot, entry.ClickUrl);
            Stored.SaveString("yoyo_campaign" + slot, entry.Campaign);
            if (entry.IsVideo)
                Logger.Log("yoyoImage after write file video");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogError("Error in yoyo caching error message: " + error.Message);
        }
    }

    static void TryDelete(string file, string failure)
    {
        try
        {
            DeleteIfThere(file);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogError($"{failure}: {error.Message}");
        }
    }

    static void RemoveSlotsFrom(int first)
    {
        try
        {
            for (var slot = first; slot < Slots; slot++)
            {
                foreach (var key in (string[])["yoyo_image_url", "yoyo_click_url", "yoyo_campaign"])
                    Stored.Delete(key + slot);
                DeleteIfThere(SlotFile(slot, video: false));
                DeleteIfThere(SlotFile(slot, video: true));
            }
            Stored.Save();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Logger.LogError("remaining yoyo file delete fail: " + error.Message);
        }
    }

    static void DeleteIfThere(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }
}
