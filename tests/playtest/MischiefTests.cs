using Skolvar.Playtest;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

/// <summary>
/// How a careless learner gets into the car-pool lane that it must keep out of, whoever drives in it, stays in the
/// kerbside lane up to an island that fills it, and crosses a line that it must not: when the way over is clear, and
/// never round a checkpoint.
/// </summary>
public class MischiefTests
{
    const float NoLimit = float.MaxValue;

    [Theory]
    // Nobody ahead in that lane: in at once, at its own pace.
    [InlineData(null, 70, true, NoLimit)]
    // A slower car far enough ahead there: it drops back to that car's pace first, and pulls in behind it once there.
    [InlineData(50f, 70, false, 50)]
    [InlineData(50f, 52, true, 50)]
    // Something in that lane that is too near, stands or comes the other way: it waits, no slower than its own pace
    // while the stretch still has room for a swerve at that pace.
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
            var (_, pace) = mischief.Pace(along, speed, _ => false, _ => true, (_, _) => true, _ => true);
            if (most == NoLimit)
                Assert.True(pace >= speed, $"{pace}");
            else
                Assert.Equal(most, pace);
            Assert.Equal(pullsIn, mischief.IsAside(along + 20));
        });

    [Fact]
    public void APassNeverTakesItBeyondTheLaneBesideWhereTheRouteMovesOverIntoThatLane() =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            // Along the limit on a road of two lanes each way, from the inner one, which the route soon leaves for the
            // outer one, to turn at the lights at the road's end: a pass begun there would take it onto the pavement.
            var plan = LevelChapter.Challenges.Plans.Single(plan => plan.Level == 57);
            var route = LevelRoutes.Of(plan);
            var mischief = new Mischief(plan, route);
            var limit = route.Place(plan.Situations.Single(situation => situation.Kind == "speed-limit").At);
            var along = route.DistanceTo(limit)!.Value + 1;
            var leg = route.LegStarts.Count(start => start <= along) - 1;
            var lane = route.Legs[leg].From.Lane;
            var beside = lane
                .Road.Section.Strips.Where(strip =>
                    strip.IsLane && strip.Flow == lane.Strip.Flow && strip != lane.Strip
                )
                .Min(strip => Math.Abs(strip.Middle - lane.Strip.Middle));

            mischief.Overtake(along, lane, (from, to) => LessonDriver.InLaneUntil(route, from, to));
            for (var at = along; at < route.LegStarts[leg] + lane.Length; at += 1)
            {
                mischief.Look(at, 30, _ => null, isBlocked: false);
                var steered = route.Path.At(at).Beside(mischief.Aside(at), 0);
                var offset = lane.Path.At(lane.Path.DistanceOf(steered)).OffsetOf(steered);
                Assert.True(offset < beside + 0.5f, $"{offset} out at {at}");
            }
        });

    [Fact]
    public void ItStaysInTheKerbsideLaneIntoTheBanBeforeAnIslandThatFillsItAndIsOutOfItByTheNose() =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            var plan = LevelChapter.Lessons.Plans.Single(plan => plan.Level == 81);
            var route = LevelRoutes.Of(plan);
            var mischief = new Mischief(plan, route);
            var island = plan.Situations.First(situation => situation.Values.ContainsKey("keep-left"));
            var nose = route.DistanceTo(route.Place(island.At))!.Value;
            var lane = route.Place(island.At).Lane;
            // The ban lies over the last 15 metres of that lane before the nose.
            var ban = Enumerable.Range(3, 13).Select(back => nose - back).ToList();

            // Slowed for it, and with nothing in that lane, it keeps to it until late.
            var most = new List<float>();
            for (var along = nose - 80; along < nose; along += 1)
            {
                mischief.Look(along, 25, _ => null, isBlocked: false);
                if (along >= nose - 50)
                    most.Add(mischief.Pace(along, 25, _ => false, _ => true, (_, _) => true, _ => true).Most);
            }
            Assert.All(most, pace => Assert.True(pace <= 25, $"{pace}"));
            Assert.Contains(ban, at => mischief.Aside(at) > lane.Strip.Width / 2);
            Assert.Equal(0, mischief.Aside(nose - 0.5f));
        });

    [Fact]
    public void OncomingTrafficOverTheLineHoldsItBackUntilItHasPassedAndThenItCrossesAllTheSame() =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            var plan = LevelChapter.Lessons.Plans.Single(plan => plan.Level == 98);
            var route = LevelRoutes.Of(plan);
            var mischief = new Mischief(plan, route);
            var stretch = plan.Situations.Single(situation => situation.Kind == "no-overtaking");
            var at = route.DistanceTo(route.Place(stretch.At))!.Value;
            var length = stretch.Values["length"].GetSingle();
            var lane = route.Place(stretch.At).Lane.Strip.Width;

            // At a careless pace, with cars coming the other way over the first half of the stretch: it keeps to the
            // pace that it is held to, as the car would.
            const float Careless = 55;
            var (speed, held, crossed) = (Careless, Careless, false);
            for (var along = at - 10; along < at + length; along += 0.5f)
            {
                mischief.Look(along, speed, _ => along < at + length / 2 ? 0 : null, isBlocked: false);
                speed = Math.Min(
                    Careless,
                    mischief.Pace(along, speed, _ => false, _ => true, (_, _) => true, _ => true).Most
                );
                held = Math.Min(held, speed);
                crossed |= Math.Abs(mischief.Aside(along)) > lane / 2;
            }
            Assert.True(held < Careless - 15, $"held to {held}");
            Assert.True(crossed);
        });

    [Theory]
    // Brought to a stand out over the line by a car that it meets there, it heads straight back for its own lane; one
    // that it only slows for it leaves over the usual distance.
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void MetHeadOnOverTheLineAndStoppedItSteersStraightBackIn(float speed, bool isBackAtOnce) =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            var plan = LevelChapter.Lessons.Plans.Single(plan => plan.Level == 98);
            var route = LevelRoutes.Of(plan);
            var mischief = new Mischief(plan, route);
            var stretch = plan.Situations.Single(situation => situation.Kind == "no-overtaking");
            var at = route.DistanceTo(route.Place(stretch.At))!.Value;
            var lane = route.Place(stretch.At).Lane.Strip.Width;
            var along = at - 10;
            for (; Math.Abs(mischief.Aside(along)) < lane / 2; along += 0.5f)
                mischief.Look(along, 30, _ => null, isBlocked: false);

            mischief.Look(along, speed, _ => 0, isBlocked: true);
            Assert.Equal(isBackAtOnce, mischief.Aside(along + 0.5f) == 0);
        });

    [Fact]
    public void OverTheLineItIsBackInItsLaneByTheCheckpointThatItMustDriveThrough() =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            var plan = LevelChapter.Challenges.Plans.Single(plan => plan.Level == 65);
            var route = LevelRoutes.Of(plan);
            var mischief = new Mischief(plan, route);
            var stretch = plan.Situations.Single(situation => situation.Kind == "no-overtaking");
            var at = route.DistanceTo(route.Place(stretch.At))!.Value;
            var gate = route.DistanceTo(route.Place(plan.Goals.Single(goal => goal.Checkpoint is not null).At))!.Value;
            Assert.InRange(gate, at, at + stretch.Values["length"].GetSingle());

            var aside = new List<float>();
            for (var along = at - 10; along < gate + 10; along += 0.5f)
            {
                mischief.Look(along, 20, _ => null, isBlocked: false);
                aside.Add(Math.Abs(mischief.Aside(along)));
            }
            Assert.Contains(aside, each => each > 2);
            Assert.Equal(0, mischief.Aside(gate - 1));
            Assert.Equal(0, mischief.Aside(gate));
        });
}
