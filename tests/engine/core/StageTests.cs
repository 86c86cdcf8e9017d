/*
 * Checks how scenes are loaded, added, unloaded and replaced. Scenes are registered by name with a
 * function that builds them; loads and unloads are only queued, and the next frame carries them
 * out in order. The constructor registers four scenes, each with one node of the scene's name and
 * a probe that writes to the shared diary.
 */
namespace Skolvar.Tests;

public sealed class StageTests : EngineTest
{
    readonly List<string> diary = [];

    public StageTests()
    {
        foreach (var name in (string[])["Town", "Level", "Pause", "Home"])
            Stage.Register(name, scene => scene.Add(name).Add(new Probe(diary, name)));
    }

    static string Loaded => string.Join(' ', Stage.LoadedScenes);

    [Fact]
    public void LoadsAreDeferredAndCompleteInTheOrderAsked()
    {
        Stage.SceneLoaded += (scene, mode) => diary.Add($"{scene} loaded {mode}");
        Stage.Load("Town");
        Stage.Load("Level", LoadMode.Additive);
        Stage.Load("Pause", LoadMode.Additive);
        // Pause is not loaded yet at this point, so this works only if requests keep their order.
        // Home was never asked for, and unloading it must do no harm.
        Stage.Unload("Pause");
        Stage.Unload("Home");
        Assert.Empty(diary);

        Sim.Frames();

        Assert.Equal("Town Level", Loaded);
        Assert.Equal("Town", Stage.ActiveScene.Name);
        // Town is complete, its event included, before Level is begun.
        Assert.Equal(["Town created", "Town enabled", "Town loaded Single", "Level created"], diary[..4]);
        // First updates wait until the queued scenes are in place.
        Assert.True(diary.IndexOf("Level created") < diary.IndexOf("Town first"));
        Assert.DoesNotContain("Pause first", diary);
    }

    [Fact]
    public void WhatIsCreatedWithASceneFindsAllOfIt()
    {
        Node? found = null;
        Stage.Register(
            "Two",
            scene =>
            {
                // Second is added only after this line, so it is found only if the callbacks wait
                // until the whole scene is built.
                scene.Add("First").Add(new Probe(diary)).On["created"] = () => found = Stage.Find("Second");
                scene.Add("Second");
            }
        );
        Stage.Load("Two");
        Sim.Frames();

        Assert.NotNull(found);
    }

    [Fact]
    public void ASingleLoadDestroysAllButWhatIsKept()
    {
        Stage.Load("Town");
        Stage.Load("Level", LoadMode.Additive);
        // Lets time pass, so the last assertion can tell that the clock was set back by the new
        // load.
        Sim.Seconds(1);
        var (town, level) = (Stage.Find("Town")!, Stage.Find("Level")!);
        town.KeepAcrossLoads();

        Stage.Load("Home");
        Sim.Frames();

        Assert.Equal("Home", Loaded);
        Assert.Same(town, Stage.Find("Town"));
        Assert.False(level.Exists());
        Assert.DoesNotContain("Town disabled", diary);
        // The old scene is gone before the new one comes to life.
        Assert.True(diary.IndexOf("Level destroyed") < diary.IndexOf("Home created"));
        Assert.InRange(Time.SinceSceneLoad, 0, 0.04f);
    }

    [Fact]
    public void ALentTreeLivesWithEachSceneInTurnAndOutlivesThem()
    {
        // Belongs to no scene itself: a node of the scene borrows it as a child.
        var solids = new Node("Solids");
        solids.AddChild("Solid").Add(new Probe(diary, "Solid"));
        Stage.Register("Lending", scene => scene.Add("Street").Lend(solids));

        Stage.Load("Lending");
        Sim.Frames();
        var street = Stage.Find("Street")!;
        Assert.Same(street, solids.Parent);
        // A tree that is already lent cannot be lent again.
        Assert.Throws<InvalidOperationException>(() => new Node("Other").Lend(solids));

        // As a level gives way to the loading screen before the next is built.
        Stage.Load("Home");
        Sim.Frames();
        // Destroying the borrower gives the tree back instead of destroying it with the rest.
        Assert.True(solids.IsFree);
        Assert.False(street.Exists() || solids.Children[0].IsLive);

        Stage.Load("Lending");
        Sim.Frames();
        Assert.Same(Stage.Find("Street"), solids.Parent);
        Assert.True(solids.Children[0].IsLive);
        // The second loan enables the probe again but does not create it anew.
        Assert.Equal(
            ["Solid created", "Solid enabled", "Solid disabled", "Solid enabled"],
            diary.Where(IsComingOrGoing)
        );

        static bool IsComingOrGoing(string entry) =>
            entry is "Solid created" or "Solid enabled" or "Solid disabled" or "Solid destroyed";
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Broken")]
    public void AFailedLoadLeavesTheOldScenes(string name)
    {
        Sim.FaultsAreExpected = true;
        Stage.Register("Broken", _ => throw new InvalidOperationException());
        Stage.Load("Home");
        // Missing has no builder and Broken's throws. Either way the request ends as failed, and
        // Home, loaded just before it in the same frame, stays.
        var request = Stage.Load(name);

        Sim.Frames();

        Assert.True(request is { IsDone: true, Failed: true });
        Assert.Equal("Home", Loaded);
    }
}
