using Skolvar.Playtest;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

/// <summary>How a careless learner gets into the car-pool lane that it must keep out of, whoever drives in it.</summary>
public class MischiefTests
{
    const float NoLimit = float.MaxValue;

    [Theory]
    // Nobody ahead in that lane: in at once, at its own pace.
    [InlineData(null, 70, true, NoLimit)]
    // A slower car far enough ahead there: it drops back to that car's pace first, and pulls in behind it once there.
    [InlineData(50f, 70, false, 50)]
    [InlineData(50f, 52, true, 50)]
    // Something in that lane that is too near, stands or comes the other way: it waits, at its own pace.
    [InlineData(0f, 52, false, NoLimit)]
    public void ItPullsInBehindACarInTheLaneOnlyAtThatCarsPace(float? ahead, float speed, bool pullsIn, float most) =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            var plan = LevelChapter.Lessons.Plans.Single(plan => plan.Level == 54);
            var route = LevelRoutes.Of(plan);
            var mischief = new Mischief(plan, route);
            var lane = plan.Situations.Single(situation => situation.Kind == "high-occupancy-lane");
            var along = route.DistanceTo(route.Place(lane.At))!.Value + 10;

            mischief.Look(along, speed, _ => ahead, isBlocked: false);
            var (_, pace) = mischief.Pace(along, speed, _ => false, _ => true, _ => true, _ => true);
            Assert.Equal(most, pace);
            Assert.Equal(pullsIn, mischief.IsAside(along + 20));
        });
}
