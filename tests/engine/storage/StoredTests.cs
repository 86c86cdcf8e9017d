/*
 * Checks how stored values reach the disk and survive damage. Set changes a value in memory, while
 * Save also asks for a write, which comes with the next frame. A restart reads everything back,
 * and keeps values that were merely set.
 */
namespace Skolvar.Tests;

public sealed class StoredTests : EngineTest
{
    string SettingsPath => Path.Combine(Sim.DataFolder, "settings.json");

    [Fact]
    public void ValuesKeepTheirTypeAndCaseAcrossARestart()
    {
        Stored.SetInt("First Time", 1);
        Stored.SetFloat("First time", 6.8f);
        Stored.SetStrings("order", ["a,b", "é\n"]);

        Sim.Restart();

        Assert.True(Stored.GetBool("First Time"));
        Assert.Equal(6.8f, Stored.GetFloat("First time"));
        // A float isn't read as an int, so the fallback comes back.
        Assert.Equal(-1, Stored.GetInt("First time", -1));
        Assert.Equal(["a,b", "é\n"], Stored.GetStrings("order"));
    }

    [Fact]
    public void OnlyASaveWritesAndOnlyOnceAFrame()
    {
        Stored.SetInt("coins", 1);
        Sim.Frames();
        Stored.SaveInt("coins", 2);
        Stored.SaveInt("coins", 3);
        // No write yet: the frame after SetInt had none to make, and the two saves wait for the
        // next one.
        Assert.False(File.Exists(SettingsPath));

        Sim.Frames();

        Assert.Contains("3", File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": { \"int\": 2")]
    [InlineData("{ \"coins\": null }")]
    [InlineData("null")]
    [InlineData(null)] // Killed between setting the old file aside and moving the new one in.
    public void ADamagedFileGivesWayToTheLastGoodOne(string? damage)
    {
        SaveCoins(100);
        // The second save makes the first the last good copy, hence 100 below.
        SaveCoins(200);
        if (damage is null)
            File.Move(SettingsPath, SettingsPath + ".tmp");
        else
            File.WriteAllText(SettingsPath, damage);

        Sim.Restart();
        Assert.Equal(100, Stored.GetInt("coins"));
        // A damaged file is set aside; if none was there, nothing is.
        Assert.Equal(damage is not null, File.Exists(SettingsPath + ".damaged"));

        SaveCoins(300);
        Sim.Restart();
        Assert.Equal(300, Stored.GetInt("coins"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsReportedOnce()
    {
        var reports = 0;
        Stored.WriteFailed += () => reports++;
        SaveCoins(100);
        // A folder in the place of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");

        SaveCoins(200);
        SaveCoins(300);
        Assert.Equal(1, reports);
        Assert.Contains("100", File.ReadAllText(SettingsPath));

        obstacle.Delete();
        Sim.Restart();
        // The unwritten 300 stayed in memory and was written once the way was clear.
        Assert.Equal(300, Stored.GetInt("coins"));
    }

    void SaveCoins(int coins)
    {
        Stored.SaveInt("coins", coins);
        Sim.Frames();
    }
}
