using Skolvar.Scenes.Screens;
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.AssetBundleHandler.AssetDeliveryRequests;
using Skolvar.Z5R.Dialogs;
using Skolvar.Z5R.Downloader;

namespace Skolvar.Tests;

/// <summary>
/// A car and its shared bundle fetched from a real server on the loopback, which fails in each way a host can. Every
/// download ends, in a delivery or in a dialog that says why, and leaves no part of a file behind.
/// </summary>
public sealed class DeliveryFaultTests
{
    const string Car = "ts_mus_010";
    const string Live = "content/skolvar/android/6_1/live/";
    const string CarPath = Live + "Linux/" + Car;

    [Theory]
    [InlineData("whole, paused", "delivered", null)]
    [InlineData("404", "NoConnectionToServer", "DownloadErrorPopup")]
    [InlineData("500", "NoConnectionToServer", "DownloadErrorPopup")]
    [InlineData("time-out, then whole", "delivered", null)]
    [InlineData("three time-outs, then slowly whole", "delivered", null)]
    [InlineData("silent host", "TimeOut", "DownloadErrorPopup")]
    [InlineData("slow, with no length", "delivered", null)]
    [InlineData("cut connection", "NetworkError", "DownloadErrorPopup")]
    [InlineData("damaged file", ContentDeliveryBundleRequest.Unreadable, "DownloadErrorPopup")]
    [InlineData("stopped", "Aborted", null)]
    [InlineData("junk index", "delivered", null)]
    [InlineData("full disk", "LowMemory", "LowMemoryPopup")]
    public void EveryDownloadEndsInTheCarOrInADialogThatSaysWhy(string fault, string outcome, string? dialog) =>
        Isolated.Run(sim =>
        {
            using var host = new Loopback(Shipped.PathOf("host"));
            switch (fault)
            {
                case "whole, paused":
                    // The polls count real time, so a download goes on under a paused game.
                    Time.Scale = 0;
                    break;
                case "404" or "500":
                    host.On(
                        CarPath,
                        Loopback.Status(int.Parse(fault, System.Globalization.CultureInfo.InvariantCulture))
                    );
                    break;
                case "time-out, then whole":
                    host.On(CarPath, Loopback.Late, Loopback.Whole);
                    break;
                case "three time-outs, then slowly whole":
                    // The last answer takes longer than the time-out's second, as on a busy machine; it is no time-out.
                    var late = Loopback.Late;
                    host.On(CarPath, late, late, late, Loopback.Slow(TimeSpan.FromSeconds(1.5)));
                    break;
                case "silent host":
                    // Not even the question of its length is answered; three retries, and then the dialog.
                    host.On(CarPath, Loopback.Silent);
                    break;
                case "slow, with no length":
                    host.On(CarPath, Loopback.Unsized(TimeSpan.FromSeconds(2)));
                    break;
                case "cut connection":
                    host.On(CarPath, Loopback.Cut);
                    break;
                case "damaged file":
                    host.On(CarPath, Loopback.Damaged);
                    break;
                case "stopped":
                    host.On(CarPath, Loopback.Huge(1 << 20));
                    break;
                case "junk index":
                    File.WriteAllBytes(Path.Combine(sim.DataFolder, CacheManager.IndexName), [7, 0, 0, 0, 200, 1, 2]);
                    break;
                case "full disk":
                    host.On(CarPath, Loopback.Huge(40L << 20));
                    DownloadProcess.FreeMegabytes = () => 12;
                    break;
            }
            StartHandler(sim, host, Live);
            DownloadManager.Instance.Config!.requestTimeout = 1;
            if (fault == "slow, with no length")
            {
                // A host that never says how long the file is still delivers it, in more than a short time-out.
                DownloadManager.Instance.Config!.requestTimeout = 600;
                DownloadManager.Instance.Config!.progressCheckInterval = 3;
            }

            var pack = AssetHandler.Instance.LoadAssetPackRequest([Car]);
            var ended = "";
            new BundleRequestProcessor(new DownloadPopupHandler(null)).ProcessBatchDownloadRequest(
                pack,
                bundles => ended = bundles.All(bundle => bundle is not null) ? "delivered" : "empty",
                () => ended = "failed",
                0
            );
            pack.OnFailed += message => ended = message;
            if (fault == "stopped")
            {
                Settle(sim, host, () => host.Gets(CarPath) > 0);
                pack.Stop();
                Assert.Equal("", ended);
            }
            Settle(sim, host, () => ended != "");

            Assert.Equal(outcome, ended);
            var attempts = fault switch
            {
                "time-out, then whole" => 2,
                "three time-outs, then slowly whole" or "silent host" => 4,
                _ => host.Gets(CarPath),
            };
            Assert.Equal(attempts, host.Gets(CarPath));
            Assert.Equal(dialog, Dialog.Top?.Node.Name);
            var cache = Path.Combine(sim.DataFolder, "downloads");
            Assert.Equal(outcome == "delivered", File.Exists(Path.Combine(cache, Car)));
            Assert.Equal(outcome == "delivered", AssetHandler.Instance.IsAssetDownloaded(Car));
            // The index is written on a worker; its temporary file is only a leftover once that has finished.
            sim.Until(() => !CacheManager.InSaveThread);
            Assert.Empty(Directory.GetFiles(sim.DataFolder, "*.tmp", SearchOption.AllDirectories));
        });

    [Fact]
    public void ANameFromOutsideNeverLeadsOutOfTheCache() =>
        Isolated.Run(sim =>
        {
            using var host = new Loopback(Shipped.PathOf("host"));
            StartHandler(sim, host, Live);
            var failed = "";
            var request = AssetHandler.Instance.DeliveryAgent!.GetBundleRequest("../../escape", false, true);
            request.OnFailed += message => failed = message;

            request.Send();
            Settle(sim, host, () => failed != "");

            Assert.Equal("Error", failed);
            Assert.Equal(0, host.Gets(Live + "Linux/../../escape") + host.Gets("escape"));
            Assert.Null(CacheManager.PathInCache("../index"));
            Assert.Equal("Z5R.ASSETBUNDLEHANDLER.ASSETDELIVERYREQUESTS.CONTENTDELIVERYBUNDLEREQUEST", request.Tag);
            Assert.NotNull(CacheManager.PathInCache("car_shared4"));
        });

    /// <summary>The shipped manifest and packages, and a handler that downloads from the host's folder.</summary>
    static void StartHandler(TestWorld sim, Loopback host, string folder)
    {
        DeliveryAssets.Register();
        DownloadDialogs.Register();
        var ready = false;
        AssetHandler.Instance.OnInitialized += () => ready = true;
        AssetHandler.Instance.Initialize(host.Address + folder);
        Settle(sim, host, () => ready);
    }

    /// <summary>
    /// Frames until the condition holds, with the game's clock in step with the host: it stands while an answer is
    /// being sent, keeps to real time while one streams or none is asked, and runs fast only through an answer held
    /// back, which the client's time-out alone ends. So a time-out comes only where the host withholds an answer.
    /// </summary>
    static void Settle(TestWorld sim, Loopback host, Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = 0; !condition(); )
        {
            Assert.True(frames < 4000 && waited.Elapsed < TimeSpan.FromMinutes(2), "The download never ended.");
            var pace = host.Now;
            if (pace == Loopback.Pace.Prompt)
            {
                Thread.Sleep(1);
                continue;
            }
            Thread.Sleep(pace == Loopback.Pace.Holds ? 2 : 1000 / Time.FramesPerSecond);
            sim.Frames();
            frames++;
        }
    }
}
