using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>Moves a set piece's vehicle along a path as its animator plays: it pulls away, cruises, and slows to a stop.</summary>
static class Drives
{
    public const string Drive = "Drive";
    public const string Arrived = "Arrived";

    /// <summary>Seconds to reach cruising speed, and to stop from it.</summary>
    const float EasingSeconds = 2.5f;

    /// <param name="node">Is placed at the start of the path at once.</param>
    /// <param name="speed">Metres a second, once under way.</param>
    /// <param name="arrived">Called at the end.</param>
    public static Clip[] Along(Node node, Polyline path, float speed, Action? arrived = null)
    {
        var easing = Math.Min(EasingSeconds, path.Length / speed / 2);
        var seconds = path.Length / speed + easing;
        Place(0);
        return
        [
            new Clip(Drive, seconds, share => Place(Travelled(share * seconds)))
            {
                Next = Arrived,
                Events = arrived is null ? [] : [(seconds, arrived)],
            },
            new Clip(Arrived, Pose: _ => Place(path.Length)),
        ];

        // Speeding up and slowing down evenly, so the distance meets the cruise's at both ends.
        float Travelled(float t)
        {
            var cruise = seconds - easing;
            if (t < easing)
                return speed * t * t / (2 * easing);
            if (t > cruise)
                return path.Length - speed * (seconds - t) * (seconds - t) / (2 * easing);
            return speed * (t - easing / 2);
        }

        void Place(float distance)
        {
            var pose = path.At(Math.Clamp(distance, 0, path.Length));
            node.Place(pose.Position, pose.Rotation);
        }
    }
}
