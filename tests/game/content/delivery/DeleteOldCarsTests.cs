/*
 * Launches the game over files left by an earlier version and checks which survive. The stored
 * version decides: 6.0 clears the old files, 6.1 keeps them.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class DeleteOldCarsTests
{
    /// <summary>Only an update from before the bundle format changed clears the old car files and the old bundles.</summary>
    [Theory]
    [InlineData(6.0f, false)]
    [InlineData(6.1f, true)]
    public void AnUpdateAcrossTheFormatChangeDeletesTheOldCarFiles(float version, bool kept) =>
        Isolated.Run(sim =>
        {
            Stored.SetFloat("currentAppVersion", version);
            // The stored version and this flag must be set before launch, so that the game starts
            // as an existing install.
            Stored.SetBool("YouAreOld", true);
            string[] old = ["Linux.bytes", "car_common", "Dodge_Charger", "ts_mus_010", "legacy/a set"];
            Directory.CreateDirectory(Path.Combine(sim.DataFolder, "legacy"));
            foreach (var file in old)
                File.WriteAllText(Path.Combine(sim.DataFolder, file), "old");
            // An unrelated file in the same folder must survive in both cases.
            File.WriteAllText(Path.Combine(sim.DataFolder, "notes"), "not a car");

            sim.Launch();
            // An empty scene is enough here for the game to move on to.
            Stage.Register("ChapterSelect", _ => { });
            sim.Seconds(3);

            Assert.All(old, file => Assert.Equal(kept, File.Exists(Path.Combine(sim.DataFolder, file))));
            Assert.True(File.Exists(Path.Combine(sim.DataFolder, "notes")));
            if (!kept)
                Assert.Equal(DefaultCar, Stored.GetString(KEY_CARBEFORETESTDRIVE));
        });
}
