/*
 * Drives the drawbridge leaves already standing in the town through one chain of animator clips.
 * Build looks up the leaves, adds a traffic gate, booms, lamps and a machinery sound, and its
 * local functions share these as captured state. Each clip poses leaves or lamps by its share of
 * time and names the next, while its events work the gate, booms and sound. The town's drawbridge
 * must be on the stage first, or Build throws; traffic may be absent.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Raises the town's drawbridge for a boat: the lamps flash and the booms come down on both sides, the two leaves
/// swing up and stand, then come down, and the road opens again.
/// </summary>
public static class OpeningBridge
{
    public const string Warn = "Warn";
    public const string Raise = "Raise";
    public const string Open = "Open";
    public const string Lower = "Lower";
    public const string Clear = "Clear";
    public const string Closed = "Closed";

    const float WarnSeconds = 5;
    const float MoveSeconds = 9;
    const float OpenSeconds = 8;
    const float ClearSeconds = 2.5f;
    const float Raised = 74;

    /// <summary>The booms stand so far back from the leaves' hinges.</summary>
    const float BoomsBack = 13;

    /// <summary>An animator, waiting disabled, that runs the whole opening once.</summary>
    public static Animator Build(Node parent, Feature span)
    {
        var town = Stage.Find(Drawbridge.NodeName) ?? throw new InvalidDataException("The town has no drawbridge.");
        var leaves = town.Children.ToArray();
        // Each leaf's own heading is read before the first Pitch, which writes all three angles
        // and would otherwise lose it.
        var yaws = leaves.Select(leaf => leaf.LocalAngles.Y).ToArray();
        Pitch(0);

        var road = span.Road;
        var traffic = Stage.Find<TownTraffic>()?.Traffic;
        // The closed stretch ends 2 metres beyond the booms on either side, so it takes in the
        // arms as well as the leaves.
        var gate = traffic?.AddGate(
            road,
            span.Middle - TownFeatures.LeafLength - BoomsBack - 2,
            span.Middle + TownFeatures.LeafLength + BoomsBack + 2
        );
        var node = parent.AddChild("Opening bridge", span.Pose.Position);
        var (booms, lamps) = (new List<Animator>(), new List<WarningLamps>());
        // Only a lane with none to its right gets a boom, as the post stands at the roadside.
        foreach (var lane in road.Lanes.Where(lane => lane.Right is null))
        {
            // Forward lanes get their boom before the span and the others after it, so each stands
            // on its own drivers' approach.
            var at = lane.Abreast(span.Middle - (lane.IsForward ? 1 : -1) * (TownFeatures.LeafLength + BoomsBack));
            var post = at.Roadside(0.6f);
            var boom = Booms.Add(node, "Boom", post, lane.ToKerb + lane.Strip.Width / 2 + 0.4f, startsUp: true);
            booms.Add(boom);
            lamps.Add(WarningLamps.On(boom.Node));
        }
        var machinery = node.Add(
            new AudioSource
            {
                Sound = SetPieceSounds.Machinery,
                Loops = true,
                Range = 150,
            }
        );

        // The run takes 5 + 9 + 8 + 9 + 2.5 = 33.5 seconds. Booms drop 3 seconds into Warn and
        // swing for 1.6, so they are down at 4.6, before the leaves stir at 5. In Clear they are
        // up after 1.6 seconds, before Reopen at 2.5.
        return node.Add(
            new Animator(
                new Clip(Warn, WarnSeconds, share => Flash(share * WarnSeconds))
                {
                    Next = Raise,
                    Events = [(0, Close), (WarnSeconds - 2, () => SwingBooms(Booms.Drop))],
                },
                new Clip(Raise, MoveSeconds, share => Move(share, share))
                {
                    Next = Open,
                    Events = [(0, machinery.Play)],
                },
                new Clip(Open, OpenSeconds, share => Move(1, share)) { Next = Lower, Events = [(0, machinery.Stop)] },
                new Clip(Lower, MoveSeconds, share => Move(1 - share, share))
                {
                    Next = Clear,
                    Events = [(0, machinery.Play), (MoveSeconds, machinery.Stop)],
                },
                new Clip(Clear, ClearSeconds, share => Flash(share * ClearSeconds))
                {
                    Next = Closed,
                    Events = [(0, () => SwingBooms(Booms.Lift)), (ClearSeconds, Reopen)],
                },
                new Clip(Closed)
            )
            {
                Enabled = false,
            }
        );

        void Close() => gate?.IsClosed = true;

        void Reopen()
        {
            gate?.IsClosed = false;
            foreach (var lamp in lamps)
                lamp.Show(false, 0);
        }

        void SwingBooms(string clip)
        {
            foreach (var boom in booms)
                boom.Play(clip);
        }

        // Lowering runs up from 1 to 0 while share still climbs, so the lamps' clock goes forwards
        // both ways.
        void Move(float up, float share)
        {
            Pitch(Raised * Maths.SmoothStep(0, 1, up));
            Flash(share * MoveSeconds);
        }

        void Flash(float seconds)
        {
            foreach (var lamp in lamps)
                lamp.Show(true, seconds);
        }

        void Pitch(float degrees)
        {
            for (var i = 0; i < leaves.Length; i++)
                leaves[i].LocalAngles = new(-degrees, yaws[i], 0);
        }
    }
}
