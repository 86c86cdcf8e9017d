/*
 * Tests the wheel without a popup: how far it turns, when it may spin and how it resets. Wheel
 * builds one with equal sectors and a fixed draw, and the tests call Turn themselves in place of
 * the frame loop. A spin needs Unlock first, then Collect or the button; Turn is repeated until
 * IsSpinning is false, and the reward is announced by then.
 */
using Skolvar.Z5R.Reward.Brain;
using Skolvar.Z5R.Reward.Data;
using Skolvar.Z5R.SpinWheel;

namespace Skolvar.Tests;

public class SpinWheelTests
{
    /// <summary>
    /// Each count is 10 plus the index, so a paid amount names its sector. With n = 0 the selector
    /// does not run and the list is empty.
    /// </summary>
    static RewardCollectionSO Sectors(int n) =>
        new()
        {
            rewards =
            [
                .. Enumerable
                    .Range(0, n)
                    .Select(i => new RewardData
                    {
                        itemId = 1000,
                        count = 10 + i,
                        probability = 1f / n,
                    }),
            ],
        };

    static SpinWheelController Wheel(int n, bool clockwise = false, float r = 0)
    {
        var wheel = Stage.ActiveScene.Add("Wheel").Add<SpinWheelController>();
        wheel.isClockwise = clockwise;
        wheel.CreateWheelWithData(Sectors(n));
        wheel.Init(new RewardBrainWeighted(() => r));
        return wheel;
    }

    /// <summary>
    /// Three full turns, 1080 degrees, are adjusted by the shorter way to the sector. With eight
    /// sectors of 45 degrees, index 3 adds 135, while index 5 would add 225 and so goes back 135 to
    /// 945. Seven sectors count as 51 whole degrees: clockwise index 2 gives 5 x 51 = 255, then 255
    /// - 360 = -105, hence 975.
    /// </summary>
    [Theory]
    [InlineData(8, false, 3, 1215)]
    [InlineData(8, false, 5, 945)]
    [InlineData(8, true, 0, 1080)]
    [InlineData(8, true, 3, 945)]
    [InlineData(7, true, 2, 975)]
    [InlineData(7, false, 0, 1080)]
    public void TheTurnBringsTheChosenSectorToThePointer(int n, bool clockwise, int index, float degrees) =>
        Isolated.Run(_ =>
        {
            // Aims at the middle of the sector's share, away from rounding at its edges: index 3
            // of 8 draws 0.4375, between 0.375 and 0.5.
            var wheel = Wheel(n, clockwise, r: (index + 0.5f) / n);
            Assert.Equal(degrees, wheel.GetDegreesToSpin(index));
            // 360 / n is an integer division, so seven sectors are drawn 51 degrees wide.
            Assert.Equal(360 / n * 0.00277f, wheel.Sectors[0].FillAmount, 5);

            RewardData? paid = null;
            var announced = 0;
            wheel.OnRewardSelectedEvent += (_, reward) => paid = reward;
            SpinWheelController.WheelRewardEvent += _ => announced++;
            wheel.Unlock();
            wheel.Collect();
            Assert.Equal(index, wheel.rewardIndex);
            var frames = 0;
            // Stops after 120 simulated seconds at the latest; the range check at the end then
            // fails, as it wants a spin of 5 to 40 seconds.
            while (wheel.IsSpinning && frames++ < 60 * 120)
                wheel.Turn(1 / 60f);

            Assert.Equal(1, announced);
            Assert.Equal(index, wheel.SectorUnderPointer());
            Assert.Same(wheel.giftedReward, paid);
            Assert.Equal(10 + index, paid!.Count);
            Assert.Equal(Sector.selectedColor, wheel.Sectors[index].Color);
            Assert.InRange(frames, 60 * 5, 60 * 40);
        });

    [Fact]
    public void TheWheelSpinsOnlyWhenUnlockedAndResetsOnlyAfterASpin() =>
        Isolated.Run(_ =>
        {
            var button = new Engine.UI.Button();
            var wheel = Wheel(8, r: 0.3f);
            wheel.spinButton = button;
            // Neither call may do anything on a locked wheel that has not spun.
            wheel.Reset();
            wheel.Collect();
            Assert.False(wheel.IsSpinning);

            wheel.Unlock();
            button.Use();
            var target = wheel.targetRotation;
            Assert.True(wheel.IsSpinning);
            wheel.Turn(1);
            // A press in mid-spin must not draw again, so the target has to stay the same.
            button.Use();
            Assert.Equal(target, wheel.targetRotation);
            while (wheel.IsSpinning)
                wheel.Turn(1 / 30f);
            Assert.True(wheel.IsShowingWin);

            // Unlocking after a win also clears it: the wheel returns to angle 0 and the winning
            // sector loses its colour.
            wheel.Unlock();
            Assert.Equal((0f, false, 0), (wheel.WheelAngle, wheel.IsShowingWin, wheel.SectorUnderPointer()));
            Assert.All(wheel.Sectors, sector => Assert.Equal(Sector.normalColor, sector.Color));
        });

    [Fact]
    public void AWheelWithoutRewardsNeverSpinsAndTheCurveNeverStops() =>
        Isolated.Run(_ =>
        {
            var wheel = Wheel(0);
            wheel.Unlock();
            wheel.Collect();
            Assert.False(wheel.IsSpinning);
            Assert.Equal(-1, wheel.SectorUnderPointer());
            // The speed must stay above zero along the whole curve, or the wheel could stall
            // before its target and IsSpinning would stay true.
            for (var t = 0f; t <= 1; t += 0.01f)
                Assert.True(wheel.speedCurve.At(t) > 0);
        });
}
