using Skolvar.Playtest;

namespace Skolvar.Tests;

/// <summary>
/// Which standing cars keep a careless learner from rushing a line: those that could pull away into the junction before
/// it got there, and not those that wait behind it or face elsewhere.
/// </summary>
public class QueuedCarTests
{
    // The junction lies at the origin, and the learner waits 25 metres back from it, facing it.
    static readonly Vector3 Learner = new(0, 0, -25);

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
            Assert.Equal(isQueued, LessonDriver.IsQueuedFor(other, Vector3.Zero, Learner));
        });
}
