/*
 * Checks the texts that are downloaded after release: which files are asked for, which are
 * refused, and what the player then reads. Host stands in for the web server. A test fills its
 * Files, and Deliver writes the list of assets, starts the loading and waits; Asked and Reloads
 * then tell what was fetched and how often the texts were loaded anew. Versions are stored between
 * deliveries, so the order of the Deliver calls within a test matters.
 */
using System.IO.Compression;
using System.Text;

namespace Skolvar.Tests;

public class DynamicLocalisationTests
{
    [Fact]
    public void OnlyChangedFilesAreFetchedAndTheListGivesTheOrderOfMerging() =>
        Isolated.Run(sim =>
        {
            // A CSV is asked for by its name with ".csv" added, a bundle by its bare name, hence
            // the two kinds of key.
            var host = new Host(sim) { Files = { ["a.csv"] = Csv("A"), ["b"] = Bundle("b.csv", Csv("B")) } };
            host.Deliver(("a", 1, AssetType.CSV), ("b", 1, AssetType.BUNDLE));
            host.Deliver(("a", 1, AssetType.CSV), ("b", 1, AssetType.BUNDLE));
            host.Deliver(("a", 2, AssetType.CSV), ("b", 1, AssetType.BUNDLE));
            // The first list fetches both files, the second none, and the third only "a", whose
            // version rose to 2.
            Assert.Equal(["a.csv", "b", "a.csv"], host.Asked);
            // "b" stands later in the list, so its text wins although "a" was fetched last. The
            // delivery that changed nothing caused no reload, which leaves 2.
            Assert.Equal((2, "B"), (host.Reloads, GlobalLocalisation.GetText("Button.Ok")));
            // A key that no download holds keeps the text it shipped with.
            Assert.Equal("No internet", GlobalLocalisation.GetText("NoInternet.Text"));
        });

    [Fact]
    public void BadDownloadsAndUnsafeNamesChangeNothing() =>
        Isolated.Run(sim =>
        {
            var host = new Host(sim) { Files = { ["a.csv"] = Csv("A"), ["b"] = Csv("no archive") } };
            host.Deliver(("a", 1, AssetType.CSV));
            // The server now answers with a web page under the same name, as a login page or an
            // error might come back with status 200.
            host.Files["a.csv"] = [.. "<html>"u8];
            host.Deliver(
                ("a", 2, AssetType.CSV),
                ("../settings.json", 1, AssetType.BUNDLE),
                ("b", 1, AssetType.BUNDLE),
                ("gone", 1, AssetType.CSV)
            );

            // The name that climbs out of the folder is missing here: it is turned down before any
            // request. The other three are asked for and fail on their contents or with a 404.
            Assert.Equal(["a.csv", "a.csv", "b", "gone.csv"], host.Asked);
            Assert.Equal(
                Csv("A"),
                File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(sim.DataFolder, "Localisation"))))
            );
            // The stored version stays 1, because recording 2 for the refused file would keep a
            // good version 2 from ever being fetched.
            Assert.Equal(
                (1, 1, "A"),
                (Stored.GetInt("localize_a"), host.Reloads, GlobalLocalisation.GetText("Button.Ok"))
            );
        });

    [Fact]
    public void AChosenLanguageThatOnlyADownloadHasComesBackWithItOnceItIsWhole() =>
        Isolated.Run(sim =>
        {
            // Every listed language now ships whole, so the pack here leaves Malay to the download.
            var packed = LocalisationConfiguration.Packed;
            LocalisationConfiguration.Packed = new(
                [.. packed.Tables.Where(table => !table.Languages.Contains("Malay"))],
                packed.SupportedLanguages
            );
            Stored.SetString("Language", "Malay");
            GlobalLocalisation.Load();
            // Only the keys that English has are asked of a language; a plural form of another's own is not.
            var table = GlobalLocalisation.LocalisationData;
            var keys = table.Keys.Where(key => !string.IsNullOrEmpty(table.GetText(key, "English"))).ToList();
            // Writes a Malay table for the given keys, with "Baik" for the OK button and "teks"
            // for the rest, so one lookup shows which language is in use.
            string Malay(IEnumerable<string> keys) =>
                "KEY,Malay\n"
                + string.Concat(keys.Select(key => $"{key},\"{(key == "Button.Ok" ? "Baik" : "teks")}\"\n"));
            var host = new Host(sim)
            {
                Files =
                {
                    ["part.csv"] = Encoding.UTF8.GetBytes(Malay(keys[..^1])),
                    ["rest.csv"] = Encoding.UTF8.GetBytes(Malay(keys[^1..])),
                    ["offers.csv"] = [.. "KEY,English\nOffer.New.Text,New"u8],
                },
            };
            // Malay is stored as the choice but has no texts yet, so the game starts in English.
            Assert.Equal("English", GlobalLocalisation.Language);

            host.Deliver(("part", 1, AssetType.CSV));
            // One key is still missing, the one kept back for "rest.csv", and that is enough to
            // hold the language back. The stored choice must survive the wait, or there would be
            // nothing to come back to.
            Assert.Equal(("English", "OK"), (GlobalLocalisation.Language, GlobalLocalisation.GetText("Button.Ok")));
            Assert.DoesNotContain("Malay", GlobalLocalisation.SupportedLanguages);
            Assert.Equal("Malay", Stored.GetString("Language"));

            host.Deliver(("part", 1, AssetType.CSV), ("rest", 1, AssetType.CSV));
            Assert.Equal(("Malay", "Baik"), (GlobalLocalisation.Language, GlobalLocalisation.GetText("Button.Ok")));

            // A later file of English texts alone, as for an offer, leaves it whole.
            host.Deliver(("part", 1, AssetType.CSV), ("rest", 1, AssetType.CSV), ("offers", 1, AssetType.CSV));
            Assert.Equal("Malay", GlobalLocalisation.Language);
        });

    static byte[] Csv(string ok) => Encoding.UTF8.GetBytes("KEY,English\nButton.Ok," + ok);

    static byte[] Bundle(string name, byte[] contents)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory only when it is disposed, so both usings have to end
        // before the bytes are taken. ToArray still works on the stream that the archive has
        // closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(name).Open())
            entry.Write(contents);
        return bytes.ToArray();
    }

    /// <summary>
    /// Answers for the content server and holds the two components under test on one node, which
    /// lives through all deliveries of a test.
    /// </summary>
    sealed class Host
    {
        readonly TestWorld sim;
        readonly Node services = Stage.ActiveScene.Add("Services");

        public Host(TestWorld sim)
        {
            this.sim = sim;
            services.Add<DynamicLocalisation>().AssetsLoaded += () => Reloads++;
            services.Add<LocalisationRemoteData>();
            // Requests are caught by host name alone; the last segment of the address is taken as
            // the file's name and noted before the lookup, so failed requests are listed too.
            Web.Current.LocalHosts[new Uri(Z5RGameConstants.ContentBundles).Host] = (_, address, _) =>
            {
                Asked.Add(address.Segments[^1]);
                return Files.TryGetValue(Asked[^1], out var file) ? new(200, file) : new(404, []);
            };
        }

        /// <summary>
        /// Looked up at each request, so a test can swap a file between two deliveries.
        /// </summary>
        public Dictionary<string, byte[]> Files { get; } = [];
        public List<string> Asked { get; } = [];
        public int Reloads { get; private set; }

        /// <summary>
        /// Each call replaces the whole list, so files from earlier calls have to be listed again
        /// to stay in it.
        /// </summary>
        public void Deliver(params (string name, int ver, AssetType type)[] list)
        {
            Z5RGameConstants.LocalisationAssetData = Json.Write(
                new
                {
                    assets = list.Select(file => new
                    {
                        file.name,
                        file.ver,
                        type = (int)file.type,
                    }),
                }
            );
            services.Require<LocalisationRemoteData>().LoadDynamicLocalisation();
            // The loading goes on over several frames; a second of game time lets the downloads
            // end before the test looks at the result.
            sim.Seconds(1);
        }
    }
}
