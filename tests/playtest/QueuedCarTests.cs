using Skolvar.Engine.Roads;
using Skolvar.Playtest;

namespace Skolvar.Tests;

/// <summary>
/// Which other cars keep a careless learner from rushing a line: standing ones that could pull away into the junction
/// before it got there, along a way that meets its own, and not those that wait behind it or face elsewhere; and moving
/// ones that would be there with it, or just ahead of it on its way out.
/// </summary>
public class QueuedCarTests
{
    // The junction lies at the origin, and the learner waits 25 metres back from it, facing it. A side road comes in
    // from the east, whose way through the junction crosses the learner's; the one from the west keeps clear of it.
    static readonly Vector3 Learner = new(0, 0, -25);
    static readonly Polyline FromTheEast = new([new(new(60, 0, 0), -Vector3.Right), new(new(6, 0, 0), -Vector3.Right)]);

    [Theory]
    // Standing in the junction, whichever way it faces.
    [InlineData(5, 3, 90, true)]
    // At the line of a side road, facing the junction, nearer to it than the learner.
    [InlineData(20, 0, 270, true)]
    // The same car facing away from it.
    [InlineData(20, 0, 90, false)]
    // Facing it, but farther off than the learner, who would be there first.
    [InlineData(28, 0, 270, false)]
    // Facing a way that passes well to one side of it.
    [InlineData(15, 14, 270, false)]
    // Queued behind the learner in its own lane.
    [InlineData(0, -32, 0, false)]
    // Facing the junction from the side road whose way keeps clear of the learner's.
    [InlineData(-20, 0, 90, false)]
    public void OnlyACarThatCouldPullIntoTheJunctionFirstHoldsTheLearnerBack(
        float x,
        float z,
        float yaw,
        bool isQueued
    ) =>
        Isolated.Run(_ =>
        {
            var other = new Node("Car");
            other.Place(new Vector3(x, 0, z), Quaternion.FromYaw(yaw));
            Assert.Equal(isQueued, LessonDriver.IsQueuedFor(other, Vector3.Zero, Learner, [FromTheEast]));
        });

    [Theory]
    // Coming from the west at 8 metres a second, the learner there in 6 seconds: at the same time, in the way.
    [InlineData(-40, 0, true)]
    // By 3 seconds before: gone, where the learner goes straight on across its way ...
    [InlineData(-24, 0, false)]
    // ... but just ahead, where the learner turns the way that it goes, and would catch it up before the line.
    [InlineData(-24, 90, true)]
    // By 4 seconds before, far enough ahead either way.
    [InlineData(-16, 90, false)]
    public void AMovingCarIsInTheWayIfItWouldBeThereWithTheLearnerOrJustAheadOfItOnItsWayOut(
        float x,
        float onwardYaw,
        bool isComing
    ) =>
        Isolated.Run(_ =>
        {
            var other = new Node("Car");
            other.Place(new Vector3(x, 0, 0), Quaternion.FromYaw(90));
            var onward = Quaternion.FromYaw(onwardYaw) * Vector3.Forward;
            Assert.Equal(isComing, LessonDriver.IsComing(other, 8, Vector3.Zero, 6, onward));
        });
}
