using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Builds what follows a line: rails, walls and fences.</summary>
public static class Lines
{
    extension(Polyline line)
    {
        /// <summary>Its unbroken stretches whose poses all pass a test.</summary>
        public IEnumerable<Polyline> Where(Func<PathPose, bool> test)
        {
            List<PathPose> run = [];
            for (var i = 0; i <= line.Poses.Count; i++)
            {
                if (i < line.Poses.Count && test(line.Poses[i]))
                {
                    run.Add(line.Poses[i]);
                    continue;
                }
                if (run.Count > 1)
                    yield return new(run);
                run.Clear();
            }
        }

        /// <summary>An outline (x to the right, y up, clockwise) carried along it.</summary>
        public Mesh Swept(Vector2[] outline, Colour colour, Skin skin, Surface surface = default) =>
            new MeshBuilder()
                .Use(colour, surface)
                .Loft([.. line.Poses.Select(pose => outline.Select(at => pose.Beside(at.X, at.Y)).ToArray())], skin)
                .ToMesh();
    }

    /// <summary>Makes a line solid, with as few boxes as keep close to it.</summary>
    public static void AddWall(this Scenery scenery, Polyline line, float thickness, float height)
    {
        const float Tolerance = 0.15f;
        var points = line.Poses.Select(pose => pose.Position).ToList();
        for (int first = 0, last = 1; last < points.Count; last++)
        {
            if (last + 1 < points.Count && IsStraight(first, last + 1))
                continue;
            var chord = points[last] - points[first];
            var centre = points[first] + chord / 2 + Vector3.Up * (height / 2 - 0.25f);
            scenery.AddBox(centre, new(thickness, height + 0.5f, chord.Length()), Quaternion.LookAlong(chord));
            first = last;
        }

        bool IsStraight(int first, int last)
        {
            var along = (points[last] - points[first]).Normalized;
            return points[first..last].All(point => Vector3.Cross(point - points[first], along).Length() < Tolerance);
        }
    }
}
