using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Boulders on the cliff above the road that tumble down onto it and come to rest across the lane, where a driver
/// who kept a lookout stops or steers round them.
/// </summary>
public static class Rockfall
{
    public const string Fall = "Fall";
    public const string Fallen = "Fallen";

    const float FallSeconds = 2.6f;
    const float Bounce = 1.6f;

    /// <summary>
    /// Rocks that start so far up and to the side of <paramref name="landing"/>, and come to rest round it, each with
    /// an animator that waits disabled.
    /// </summary>
    public static Animator[] Build(Node parent, PathPose landing, float side, int count, Rng dice)
    {
        var node = parent.AddChild("Rockfall", landing.Position);
        var rumble = node.Add(new AudioSource { Sound = SetPieceSounds.Rockfall, Range = 120 });
        return [.. Enumerable.Range(0, count).Select(Rock)];

        Animator Rock(int i)
        {
            var prop = dice.Pick(Trees.Boulders);
            var size = dice.Range(0.9f, 1.4f) * (i == 0 ? 1.5f : 1);
            var rest = landing.Moved(dice.Range(-2.4f, 2.4f), 0, (i - count / 2f) * 2.2f).Position;
            var top = OnThePile(landing.Moved(side * dice.Range(9f, 12f), 0, (i - count / 2f) * 2.4f).Position);
            var spin = new Vector3(dice.Range(-400f, 400f), dice.Range(-200f, 200f), dice.Range(-400f, 400f));

            var rock = node.AddChild("Rock");
            rock.LocalScale = new(size);
            rock.Add(new Model(prop.Near, SceneryKinds.Structures.Material));
            rock.Add(new CapsuleCollider(0.75f) { Centre = Vector3.Up * 0.35f });
            var delay = i * 0.18f;
            Place(0);
            return rock.Add(
                new Animator(
                    new Clip(
                        Fall,
                        FallSeconds + delay,
                        share => Place(Math.Max(0, share * (FallSeconds + delay) - delay) / FallSeconds)
                    )
                    {
                        Next = Fallen,
                        Events = i == 0 ? [(0, rumble.Play)] : [],
                    },
                    new Clip(Fallen, Pose: _ => Place(1))
                )
                {
                    Enabled = false,
                }
            );

            // Until they fall, the rocks lie on the boulders that are piled at the foot of the slope.
            Vector3 OnThePile(Vector3 point)
            {
                var ground = TownMap.Current.Land.HeightAt(point.XZ);
                return point with { Y = ground + Woods.PileHeight(Vector2.Distance(point.XZ, landing.Position.XZ)) };
            }

            // Falling, then bouncing once off the road, then rolling to a stop.
            void Place(float share)
            {
                var drop = Ease.In(Math.Min(1, share / 0.55f));
                var roll = Maths.SmoothStep(0.55f, 1, share);
                var hop = share > 0.55f ? Bounce * MathF.Sin(MathF.PI * Math.Clamp((share - 0.55f) / 0.3f, 0, 1)) : 0;
                var fromTop = Vector3.Lerp(top, rest, 0.85f * drop + 0.15f * roll);
                rock.LocalPosition = fromTop with { Y = Maths.Lerp(top.Y, rest.Y, drop) + hop } - landing.Position;
                rock.LocalAngles = spin * (0.6f * drop + 0.4f * roll);
            }
        }
    }
}
