/*
 * Checks how the backend takes its settings file, and how its local hosts, posted forms and crash
 * records behave, using real files in the test world's data folder. The world is already running
 * when a test begins, so settings tests go through StartWith, which writes the file and restarts
 * on the same folder. Tests that need a reply go through Ask, which runs frames until the request
 * is done.
 */
using System.Globalization;
using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class BackendTests : EngineTest
{
    [Fact]
    public void TheSettingsFileChangesOnlyWhatItNames()
    {
        // Read before the restart, while the folder has no settings file, so that these are the
        // defaults.
        var defaults = Backend.Addresses;
        StartWith(
            """
            { "developer": true, "switches": { "network": "offline" },
              "addresses": { "content": "http://localhost:81/files" },
              "remote": { "grace_plays": 9, "free_crate": { "time": [1, 2] } } }
            """
        );

        Assert.Empty(Sim.Logged);
        Assert.True(Backend.IsDeveloper);
        Assert.False(Backend.Network.IsReachable);
        Assert.Equal(defaults with { Content = "http://localhost:81/files" }, Backend.Addresses);
        var remote = Backend.RemoteDocument.Values;
        // Remote values are held as text: the number 9 as "9", the object as JSON without its
        // spaces.
        Assert.Equal(("9", """{"time":[1,2]}"""), (remote["grace_plays"], remote["free_crate"]));
        // The file doesn't name this value, yet it must follow the content address that the file
        // changed.
        Assert.StartsWith("http://localhost:81/files/offers/", remote["summer_sale_image_url"]);
    }

    [Theory]
    [InlineData(""" "switches": { """, "Line 1")]
    [InlineData(""" "developer": true """, "developer")]
    [InlineData(""" "swiches": {} """, "\"swiches\" is no setting")]
    [InlineData(""" "addresses": null """, "\"addresses\" is no setting, or cannot have that value")]
    [InlineData(""" "appKeys": { "ads": 7 } """, "\"appKeys.ads\"")]
    [InlineData(""" "addresses": { "content": "file:///etc" } """, "no http")]
    [InlineData(""" "switches": { "network": "offline", "radio": "fail" } """, "no service \"radio\"")]
    [InlineData(""" "switches": { "network": "down" } """, "online, offline")]
    [InlineData(""" "remote": { "grace_play": 1 } """, "\"grace_play\"")]
    public void AMalformedSettingsFileGivesOneMessageAndTheDefaults(string member, string hint)
    {
        // In the first case the final brace closes only "switches", so the document never ends;
        // the second case gives "developer" twice.
        StartWith($$"""{ "developer": true, {{member}} }""");

        var message = Assert.Single(Sim.Logged).Message;
        Assert.Contains("services.json is ignored", message);
        Assert.Contains(hint, message);
        // The valid "developer" ahead of the bad member must not count either: a file is taken
        // whole or not at all.
        Assert.False(Backend.IsDeveloper);
        Assert.True(Backend.Network.IsReachable);
    }

    [Theory]
    [InlineData("network", "online", "content", "../services/remote.json", 404)]
    [InlineData("network", "online", "content", "..%2Fservices%2Fremote.json", 404)]
    [InlineData("network", "online", "content", "README.md", 200)]
    [InlineData("content", "fail", "content", "README.md", 503)]
    [InlineData("network", "offline", "content", "README.md", 0)]
    [InlineData("clock", "fail", "clock", "", 503)]
    public void TheLocalHostsObeyTheirSwitchesAndServeOnlyTheirFolder(
        string service,
        string position,
        string host,
        string path,
        int status
    )
    {
        Switches.Parse(service, position)(Backend.Switches);
        var address = host == "clock" ? Backend.Addresses.WorldClock : Backend.Addresses.OnContentHost(path);
        // A failing service still answers, with 503; an offline network gives no HTTP status,
        // hence 0.
        Assert.Equal(status, Ask(new(address)).Status);
    }

    [Fact]
    public void TheWorldClockTellsTheHostsTime()
    {
        var reply = Json.Read<Dictionary<string, string>>(Ask(new(Backend.Addresses.WorldClock)).Text);
        // The reply has no seconds, so this equality needs a clock that starts on a whole minute,
        // here 12:00:00.
        Assert.Equal(
            Sim.Clock.Start,
            DateTimeOffset.ParseExact(reply["currentDateTime"], "yyyy-MM-dd'T'HH:mmzzz", CultureInfo.InvariantCulture)
        );
    }

    [Fact]
    public void FormsPostedInTheSameSecondAreBothKept()
    {
        foreach (var text in (string[])["one", "two"])
        {
            Dictionary<string, string> form = new() { ["feedback"] = text };
            Ask(new(Backend.Addresses.Feedback) { Method = HttpMethod.Post, Form = form });
        }
        // GetFiles promises no order, so the paths are sorted; the file names must therefore
        // differ and also sort as posted.
        Assert.Equal(
            ["""{"feedback":"one"}""", """{"feedback":"two"}"""],
            Directory.GetFiles(Path.Combine(Sim.DataFolder, "outbox")).Order().Select(File.ReadAllText)
        );
    }

    [Fact]
    public void RecordsStayWithinTheirLimitAndKeepTheNewest()
    {
        Backend.Crashes.SetKey("screen", "garage");
        // Fifty entries of a tenth of the limit come to about five times the limit, so old ones
        // have to go.
        for (var i = 0; i < 50; i++)
            Backend.Crashes.Log(new string('x', RecordFile.SizeLimit / 10));
        Backend.Crashes.Report(new InvalidOperationException("the last"));

        var files = new DirectoryInfo(Path.Combine(Sim.DataFolder, "records")).GetFiles();
        Assert.InRange(files.Sum(file => file.Length), RecordFile.SizeLimit, 2.2 * RecordFile.SizeLimit);
        // The newest entry must be the last line and carry the key set before the logging began.
        Assert.Matches("the last.*\"screen\":\"garage\"", File.ReadLines(new RecordFile("crashes").Path).Last());
    }

    void StartWith(string settings)
    {
        File.WriteAllText(Path.Combine(Sim.DataFolder, "services.json"), settings);
        Sim.Restart();
    }

    WebRequest Ask(WebRequest request)
    {
        request.Send();
        Sim.Until(() => request.IsDone);
        return request;
    }
}
