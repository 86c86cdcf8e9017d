using Skolvar.Engine.UI;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

public sealed class StarSpotsTests
{
    // Spots round a turned car, by metres ahead of it and to its right: the spawner takes those ahead in its own lane
    // and in a street to its right, which it reaches before a star there goes, and none behind it, under its bonnet, in
    // the lane to its left or the oncoming one, or in the next street.
    [Fact]
    public void TheSpawnerTakesTheSpotsOnTheRoadAheadOfTheCar() =>
        Isolated.Run(sim =>
        {
            var car = new Node("car") { Position = new(40, 0, -25), Angles = new(0, 30, 0) }.Spawn();
            var spawner = StarSpots.Spawner().Spawn().GetInChildren<StarSpawner>()!;
            spawner.target = car;
            Node Spot(float ahead, float right)
            {
                var spot = new Node($"{ahead} ahead, {right} right")
                {
                    Tag = StarSpawner.SpotTag,
                    Position = car.Position + car.Forward * ahead + car.Right * right,
                };
                spot.Add(new BoxCollider(new(0.5f)) { IsTrigger = true });
                return spot.Spawn();
            }
            Node[] taken = [Spot(20, 0), Spot(50, 1), Spot(70, 6)];
            foreach (
                var (ahead, right) in ((float, float)[])[(-30, 0), (2, 0), (40, -3.5f), (60, -7), (60, 40), (100, 0)]
            )
                Spot(ahead, right);
            sim.Frames(3);

            Assert.Equal(taken.Select(spot => spot.Name).Order(), spawner.stars.Select(spot => spot.Name).Order());
        });

    // At night the reminder of the lights stays up while one drives, and the coins of a star must show beside it.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void WhatAStarPaidShowsClearOfWhereTheInstructorSpeaks(int width, int height) =>
        Isolated.Run(sim =>
        {
            sim.World.ScreenSize = new(width, height);
            var hud = HudFixture.Start(sim, chapter: Z5RGameConstants.ChapterMode.FREE);
            var coins = StarSpots.CoinLabel(Stage.ActiveScene);
            sim.Frames();

            coins.PlayCoinAnimation(74);
            hud.notificationPanel.Active = hud.rewardPenaltyObj.Active = true;
            sim.Frames();

            var label = (UiNode)coins.Node;
            Assert.True(label.Active);
            foreach (var panel in (UiNode[])[hud.notificationPanel, hud.rewardPenaltyObj])
                Assert.True(label.ScreenRect.Intersection(panel.ScreenRect).IsEmpty, $"{panel.Path} hides the coins");
        });
}
