using Skolvar.Scenes.Levels;

namespace Skolvar.Playtest;

/// <summary>
/// Each lesson at its key moment, as a learner driving it well sees it from the chase camera: just before the first
/// situation that shows what the lesson teaches, or before its first goal where it sets none. A limit or a signalled
/// turn only goes along with most lessons, so it is the moment only of a lesson that has nothing else.
/// </summary>
sealed class LessonGallery() : Gallery("lessons")
{
    // Far enough back that the sign or the set piece stands in the view ahead.
    const float Lead = 18;
    const float GiveUpAfter = 120;

    // The start's notices have gone by then.
    const float SettledAfter = 3.5f;

    static readonly string[] GoingAlong = ["speed-limit", "signalled-turn"];

    public override IEnumerable<Shot> Shots() =>
        LevelChapter.Lessons.Plans.Select(plan => new Shot($"{plan.Level:000}", game => Moment(game, plan)));

    static void Moment(Playthrough game, LevelPlan plan)
    {
        game.Launch(LevelChapter.Lessons.SceneOf(plan));
        var route = LevelRoutes.Of(plan);
        var at = MomentOf(plan, route) - Lead;
        var frames = 0;
        LevelDriving.Finish(
            game,
            forSeconds: GiveUpAfter,
            until: () =>
                ++frames > SettledAfter * Time.FramesPerSecond
                && GameManager.gameManager?.myCar is { } car
                && route.Path.DistanceOf(car.Node.Position) >= at
        );
    }

    /// <summary>How far along the route the moment lies.</summary>
    static float MomentOf(LevelPlan plan, Engine.Roads.Route route)
    {
        float? Along(string place) => route.DistanceTo(route.Place(place));
        return plan
            .Situations.Where(situation => Along(situation.At) is not null)
            .OrderBy(situation => GoingAlong.Contains(situation.Kind))
            .Select(situation => situation.At)
            .Concat(plan.Goals.Select(goal => goal.At))
            .Select(Along)
            .First(along => along is not null)!
            .Value;
    }
}
