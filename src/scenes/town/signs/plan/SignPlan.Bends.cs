using Skolvar.Engine.Roads;
using static Skolvar.Roadsigns;

namespace Skolvar.Scenes.Town;

public sealed partial class SignPlan
{
    const float BendLead = 22;
    const float ChevronRadius = 42;
    const float ChevronSpacing = 14;

    static void SignBends(Roadside side)
    {
        var bends = Bend.Along(side.Lane.Path);
        if (bends is [] || BendWarning(side.Road) is not var (sign, drawnLeft))
            return;

        // A sign that shows several bends stands before the first; one that shows a single bend, before each.
        foreach (var bend in bends.Take(sign is RightCurve or SharpLeftTurn ? bends.Count : 1))
            side.Fit(bend.From - BendLead, BendLead, SignFace.Of(sign).MirroredIf(bend.IsLeft != drawnLeft));
    }

    /// <summary>The sign for a road's bends, and whether the first bend in its picture is to the left.</summary>
    static (Roadsigns Sign, bool DrawnLeft)? BendWarning(Road road) =>
        road
            .Tags.Select(tag =>
                tag switch
                {
                    "Curve" => (RightCurve, false),
                    "Curves" => (SetOfCurvesLeftToRight, true),
                    "SharpTurn" => (SharpLeftTurn, true),
                    "SharpTurns" => (SharpTurnsLeftThenRight, true),
                    "Winding" or "Hairpin" => (WindingRoad, false),
                    "Loop" => (DegreeLoop270, false),
                    _ => default((Roadsigns, bool)?),
                }
            )
            .FirstOrDefault(warning => warning is not null);

    // They stand on the outside of the bend and are turned towards whoever is entering it.
    void MarkWithChevrons(Roadside side, Bend bend)
    {
        var chevron = SignFace.Of(ChevronTrafficRight).MirroredIf(bend.IsLeft);
        for (var distance = bend.From + 7; distance < Math.Min(bend.To, side.End - 5); distance++)
        {
            var pose = bend.IsLeft ? side.Right(distance) : side.Left(distance);
            if (posts.Exists(post => Vector3.Distance(post.Foot, pose.Position) < 3))
                continue;
            var seenFrom = side.Lane.Path.At(distance - 20).Position;
            side.StandLow(pose with { Forward = (pose.Position - seenFrom).Normalized }, chevron);
            distance += ChevronSpacing;
        }
    }

    /// <summary>A stretch of a lane that turns one way, by so many degrees to the right.</summary>
    readonly record struct Bend(float From, float To, float Angle)
    {
        const float Step = 2;
        const float Gentlest = 1 / 220f;
        const float Slightest = 25;

        public bool IsLeft => Angle < 0;
        public float Radius => (To - From) / Math.Abs(Angle * Maths.ToRadians);

        public static List<Bend> Along(Polyline path)
        {
            List<Bend> bends = [];
            for (var distance = 0f; distance < path.Length; distance += Step)
            {
                var curvature = path.CurvatureAt(distance + Step / 2, Step);
                if (Math.Abs(curvature) < Gentlest)
                    continue;
                var piece = new Bend(distance, distance + Step, curvature * Step * Maths.ToDegrees);
                if (bends is [.., var last] && last.To == distance && last.IsLeft == piece.IsLeft)
                    bends[^1] = new(last.From, piece.To, last.Angle + piece.Angle);
                else
                    bends.Add(piece);
            }
            return bends.FindAll(bend => Math.Abs(bend.Angle) > Slightest);
        }
    }
}
