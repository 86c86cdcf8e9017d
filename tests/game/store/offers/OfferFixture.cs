using System.Text;

namespace Skolvar.Tests;

/// <summary>
/// The offer manager with the language service beside it, and a content host that serves its pictures and the
/// offers' language file, counting what it is asked for.
/// </summary>
sealed class OfferFixture
{
    public const string Picture =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAEUlEQVR4nGP4f9TwPwgzwBgAa4oL0bRMF0oAAAAASUVORK5CYII=";

    readonly TestWorld sim;
    readonly Node services = Stage.ActiveScene.Add("Services");

    public OfferFixture(TestWorld sim, bool texts = true)
    {
        this.sim = sim;
        Z5RGameConstants.isNewUser = false;
        services.Add<DynamicLocalisation>();
        Manager = services.Add<SpecialOfferManager>();
        Manager.specialOfferPopup = null;
        SpecialOfferManager.SpecialOfferReady += () => Readied++;
        foreach (var name in (string[])["bg.png", "ic_coin.png", "ic_key.png", "main.png"])
            Files[name] = Convert.FromBase64String(Picture);
        if (texts)
            Files["special_offers.csv"] = Encoding.UTF8.GetBytes("KEY,English\nsummer.title,Summer");
        Web.Current.LocalHosts[new Uri(Z5RGameConstants.ContentBundles).Host] = (_, address, _) =>
        {
            Asked.Add(address.Segments[^1]);
            return Files.TryGetValue(Asked[^1], out var file) ? new(200, file) : new(404, []);
        };
        sim.Frames();
    }

    public SpecialOfferManager Manager { get; }
    public Dictionary<string, byte[]> Files { get; } = [];
    public List<string> Asked { get; } = [];
    public int Readied { get; private set; }
    public static string Folder => Path.Combine(App.DataFolder, SpecialOfferManager.ROOT_FOLDER);

    /// <summary>Stores a document as a fetch would, lets the manager take it, and gives it a few seconds.</summary>
    public void Deliver(string document)
    {
        Z5RGameConstants.Special_Offer_Data = document;
        Manager.Populate();
        sim.Seconds(1);
    }

    /// <summary>The language list of a fetch, which brings the offers' texts.</summary>
    public void DeliverTexts()
    {
        DynamicLocalisation.Instance!.AddLocalisations([
            new()
            {
                name = "special_offers",
                ver = 1,
                type = AssetType.CSV,
            },
        ]);
        sim.Seconds(1);
    }

    /// <summary>A document of offers, each a name, an end, and its pictures' names; "-" before a name switches it off.</summary>
    public static string Document(int ver, params string[] offers) => Document(ver, 3, true, offers);

    public static string Document(int ver, int shows, bool enabled, params string[] offers) =>
        Json.Write(
            new
            {
                is_enabled = enabled ? 1 : 0,
                ver,
                disp_count = shows,
                asset_url = Z5RGameConstants.ContentBundles,
                loc_asset = "special_offers",
                common_assets = new[] { Image("ic_coin"), Image("ic_key") },
                offers = offers.Select(Offer),
            }
        );

    // "summer 2026-03-10T13:00 bg main": a name, its end, and its pictures.
    static object Offer(string line)
    {
        var words = line.Split(' ');
        var name = words[0].TrimStart('-');
        return new
        {
            is_enabled = !words[0].StartsWith('-'),
            ver = 4,
            layout = 0,
            offer_perc = 30,
            name,
            end_time = words[1],
            offer_iap_id = "skolvar." + name,
            offer_value = "$ 1.99",
            original_iap_id = Z5RGameConstants.IAP_PACK_2,
            original_value = "$ 4.99",
            rewards_c = new object[]
            {
                new
                {
                    type = 2,
                    count = "10000",
                    icon = "ic_coin",
                },
                new
                {
                    type = 3,
                    count = 18,
                    icon = "ic_key",
                },
            },
            rewards_nc = new object[] { new { type = 1, name = "Fenwick" } },
            images = words[2..].Select(picture => Image(name + "_" + picture, picture)),
        };
    }

    static object Image(string name) => Image(name, name);

    static object Image(string name, string file) =>
        new
        {
            ver = 1,
            name,
            url = file + ".png",
        };
}
