using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.People;

/// <summary>The people of the town.</summary>
public static class Pedestrians
{
    /// <summary>By this the player's car knows that what it has hit is a person.</summary>
    public const string Tag = "Pedestrian";

    const int ChildEvery = 5;

    /// <summary>Only a step, so that a car which waits before a crossing does not stop those on it.</summary>
    const float LooksAhead = 0.9f;

    /// <summary>Adds people who stroll about wherever the main camera is.</summary>
    public static Crowd AddCrowd(Node parent, Traffic traffic, int count, int seed)
    {
        var (node, dice) = (new Node("People"), new Rng(seed));
        Walker[] walkers =
        [
            .. Enumerable.Range(0, count).Select(place => Stroller(node, traffic, PhysiqueOf(place), dice)),
        ];
        var crowd = node.Add(new Crowd(traffic.Network.Footways, walkers, seed));
        parent.AddChild(node);
        return crowd;
    }

    /// <summary>Adds someone who waits at one kerb, and crosses to the other once the player's car enters a box.</summary>
    public static PedestrianTrigger AddCrosser(
        Node parent,
        Physique who,
        Vector3 from,
        Vector3 to,
        PathPose box,
        Vector3 boxSize
    )
    {
        const float Pace = 1.4f;
        const float StopRadius = 0.5f;

        // They stop on seeing the mark, so it lies that much beyond the kerb, or they would be left in the road.
        var mark = to + (to - from).Normalized * (LooksAhead + StopRadius);
        var slot = new Node("Crosser");
        slot.AddChild("Waypoints").Add(new Waypoints([mark, from]));
        var farKerb = slot.AddChild("Far kerb", mark);
        farKerb.Tag = "Stop";
        farKerb.Add(new CapsuleCollider(StopRadius) { IsTrigger = true });

        var person = slot.AddChild("Person", from);
        person.LookAt(to);
        var animator = AddPerson(person, who, Pace, Rng.Shared);
        person.Add(
            new MoveForward
            {
                speed = Pace,
                anim = animator,
                Enabled = false,
            }
        );
        person.Add(new SmartPedestrian { Enabled = false });

        var sensor = slot.AddChild("Trigger");
        sensor.Place(box.Position, box.Rotation);
        sensor.Add(new BoxCollider(boxSize) { IsTrigger = true });
        var trigger = sensor.Add(
            new PedestrianTrigger { myPedestrian = person.Add(new PedestrianRoadSign { animator = animator }) }
        );
        parent.AddChild(slot);
        return trigger;
    }

    static Physique PhysiqueOf(int place) =>
        place % ChildEvery != ChildEvery - 1 ? Physique.Adults[place % Physique.Adults.Length]
        : place % 2 == 0 ? Physique.Boy
        : Physique.Girl;

    static Walker Stroller(Node parent, Traffic traffic, Physique who, Rng dice)
    {
        var node = parent.AddChild(new Node("Pedestrian") { Active = false });
        var walker = node.Add(new Walker(traffic, dice.Range(0, int.MaxValue)) { Pace = dice.Range(1.2f, 1.55f) });
        var animator = AddPerson(node, who, walker.Pace, dice);
        node.Add(
            new PedestrianController
            {
                body = node.Require<Body>(),
                animator = animator,
                parentMove = walker,
            }
        );
        return walker;
    }

    static Animator AddPerson(Node node, Physique who, float pace, Rng dice)
    {
        var middle = new Vector3(0, who.Height / 2, 0);
        node.Tag = Tag;
        node.Add(new Body { IsKinematic = true });
        node.Add(new CapsuleCollider(0.25f, who.Height) { Centre = middle });
        node.Add(
            new BoxCollider(new(0.6f, who.Height, LooksAhead))
            {
                Centre = middle + Vector3.Forward * LooksAhead / 2,
                IsTrigger = true,
            }
        );
        node.Add(new Obstacle(0.6f, 0.6f));
        return Figures.AddTo(node, who, pace, dice);
    }
}
