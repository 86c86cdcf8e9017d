/*
 * Drives a StarSpawner turn by turn and follows its stars as they spawn, fall, are collected and
 * expire. Spawner builds the spawner and its spots, and the template it carries calls Star to
 * assemble each star. Timings and coin bounds are static, so the tests set them inside
 * Isolated.Run before they build the stars concerned.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class StarTests
{
    // Spots in the volume, attempts made, stars alive after them. A spot is never used twice running, and three
    // stars at most live at once.
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(1, 5, 3)]
    [InlineData(1, 12, 3)]
    public void StarsSpawnAtTheSpotsInTheVolumeEveryOtherTurnForALoneSpotAndThreeAtMost(
        int spots,
        int attempts,
        int alive
    ) =>
        Isolated.Run(sim =>
        {
            // With one spot, turns 1, 3 and 5 give a star and turns 2 and 4 are lost to the spot
            // just used, so five turns make three stars. Twelve turns still make three, because of
            // the cap.
            var spawner = Spawner(sim, spots);
            for (var i = 0; i < attempts; i++)
                spawner.SpawnRandomStar();
            sim.Frames();

            var stars = Stage.FindAll<StarObj>();
            Assert.Equal(alive, stars.Count);
            // With no spots the list is empty, so the check on each star does not run and stars[0]
            // is not indexed.
            Assert.All(
                stars,
                star =>
                    Assert.InRange(
                        Vector3.Distance(star.Node.Position, spawner.stars[0].Position + Vector3.Up),
                        0,
                        0.5f
                    )
            );
        });

    [Fact]
    public void AmongSeveralSpotsNoTwoStarsRunningGoToOne() =>
        Isolated.Run(sim =>
        {
            var spawner = Spawner(sim, 2);
            List<float> spots = [];
            for (var i = 0; i < 40; i++)
            {
                spawner.SpawnRandomStar();
                // A turn may give no star, which leaves the slot empty or holding one already
                // destroyed. Destroying each star at once keeps the first slot in use and the cap
                // of three out of play.
                if (spawner.spawnedStars[0] is { } star && star.Exists())
                {
                    // The spots stand at X 0 and 10, so this rounds to 0 or 1 even if the star is
                    // slightly off its spot.
                    spots.Add(MathF.Round(star.Node.Position.X / 10));
                    star.DestroyThisStar();
                    sim.Frames();
                }
            }

            // Some of the 40 turns are lost, so a range is expected. Its lower bound also keeps
            // the pair check below from passing on an empty list.
            Assert.InRange(spots.Count, 10, 30);
            Assert.All(spots.Zip(spots.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        });

    [Fact]
    public void ACollectedOrExpiredStarFreesItsSlot() =>
        Isolated.Run(sim =>
        {
            starSelfDestructTime = 15;
            var spawner = Spawner(sim, 1);
            for (var i = 0; i < 5; i++)
                spawner.SpawnRandomStar();
            sim.Frames();
            Stage.FindAll<StarObj>()[0].DestroyThisStar();
            sim.Frames();
            // Two turns, because one of them is lost to the lone spot: 3 stars, less 1 collected,
            // plus 1 new, make 3 again.
            spawner.SpawnRandomStar();
            spawner.SpawnRandomStar();
            sim.Frames();
            Assert.Equal(3, Stage.FindAll<StarObj>().Count);

            // One second beyond the lifetime of 15 set above, so that the youngest star has
            // expired too.
            sim.Seconds(16);
            Assert.Empty(Stage.FindAll<StarObj>());
        });

    // The coins of a star, from the first bound up to the second, which is never drawn.
    [Theory]
    [InlineData(5, 75, true)]
    [InlineData(10, 11, false)]
    public void TheCarCollectsAStarForCoinsThatAreKeptAsItsValue(int from, int to, bool withLevel) =>
        Isolated.Run(sim =>
        {
            (freeDriveStartCoins, freeDriveEndCoins) = (from, to);
            // Without a level, collecting must still pay out, and only the level's own tallies go
            // unchecked.
            var level = withLevel ? new Node("Game Manager").Add(new GameManager { isFreeMode = true }) : null;
            level?.Node.Spawn();
            var balance = ScoreManager.GetCoinBalance();
            var star = Star();
            star.Node.Position = new(0, 5, 0);
            star.Node.Spawn();
            sim.Frames();

            // The car is spawned right over the star, so its box overlaps the trigger without any
            // driving. Being kinematic, it does not fall away.
            var car = new Node("car") { Position = new(0, 5, 0), Tag = PlayerCar.Tag };
            car.Add(new Body { IsKinematic = true });
            car.Add(new BoxCollider(new(2)));
            car.Spawn();
            sim.Frames(3);

            Assert.False(star.Exists());
            Assert.InRange(FreeDriveCoinValue, from, to - 1);
            Assert.Equal(balance + FreeDriveCoinValue, ScoreManager.GetCoinBalance());
            Assert.Equal(1, GameConstants.collectedStars);
            if (level is not null)
                Assert.Equal((1, FreeDriveCoinValue), (level.starCollectedInFreeDrive, level.totalCoinEarned));
        });

    [Fact]
    public void AStarFallsUnseenUntilItHangsAMetreOverTheGround() =>
        Isolated.Run(sim =>
        {
            // The box is 1 thick and centred at -0.5, which puts its top at height 0, so the
            // star's height reads directly as its distance from the ground.
            new Node("ground").Spawn().Add(new BoxCollider(new(20, 1, 20)) { Centre = new(0, -0.5f, 0) });
            var star = Star();
            star.Node.Position = new(0, 3, 0);
            star.Node.Spawn();
            sim.Seconds(0.5f);
            Assert.False(star.myStar.Active);

            sim.Seconds(3);
            Assert.True(star.myStar.Active);
            Assert.InRange(star.Node.Position.Y, 0.9f, 1.05f);
        });

    /// <summary>
    /// Returns a live spawner whose spots are spaced ten apart along X. The fixed seed makes its
    /// draws the same on each run.
    /// </summary>
    static StarSpawner Spawner(TestWorld sim, int spots)
    {
        // The spawner's own turns are far off; the test takes them itself.
        starRespawnTime = 1000;
        var spawner = new Node("Star spawner")
            .Spawn()
            .AddChild("Volume")
            .Add(new StarSpawner { starToSpawn = new Template<StarObj>(Star), Random = new Rng(3) });
        sim.Frames();
        for (var i = 0; i < spots; i++)
            spawner.stars.Add(new Node("Star spot") { Position = new(i * 10, 0, 0) }.Spawn());
        return spawner;
    }

    /// <summary>
    /// Returns the star unspawned, so that a caller can place it first. The trigger sits on a
    /// child, apart from the model whose Active flag tells whether the star is shown.
    /// </summary>
    static StarObj Star()
    {
        var root = new Node("Star");
        var model = root.AddChild("Model");
        var pickup = root.AddChild("Pickup");
        pickup.Add(new BoxCollider(new(1.6f, 2.4f, 1.6f)) { IsTrigger = true });
        pickup.Add<StarPickup>();
        return root.Add(new StarObj { myStar = model });
    }
}
