using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.People;
using static Skolvar.InGameCharacterSettings;

namespace Skolvar.Scenes.Levels.Driver;

/// <summary>The learner who drives, and the chosen instructor beside them, who get in and out of a car.</summary>
public static class DriverFigures
{
    // The same learner in every lesson.
    const int LearnersLooks = 7;

    /// <summary>Where the instructor waits, out from the passenger's door and a little behind it.</summary>
    public const float InstructorFromDoor = 0.65f;

    public const float InstructorBehindDoor = 0.4f;

    // A car too narrow for two abreast takes its instructor in the row behind.
    const float NarrowestPair = 0.2f;
    const float RowBehind = 0.8f;

    /// <summary>Adds the figures, out of sight until a level calls them, to a car.</summary>
    /// <param name="car">The car's root.</param>
    /// <param name="body">The car's body, in the root's space.</param>
    /// <param name="walkStart">Where the learner starts, in the root's space.</param>
    /// <param name="standIn">The seated driver that the car shows while the learner is not to be seen.</param>
    public static InGameCharacterSettings AddTo(
        Node car,
        CarModel model,
        Vector3 body,
        Vector3 walkStart,
        Node? standIn
    )
    {
        var door = body + model.DriversDoor;
        var head = body + model.Cabin.Head;
        var root = car.AddChild("Figures", walkStart);
        var rig = root.AddChild(new Node("Rig") { Active = false });
        var figures = rig.Add(new InGameCharacterSettings());

        var (learner, learnersLooks) = (Physique.Adults[2], Outfit.Pick(new(LearnersLooks)));
        Add("Learner", learner, learnersLooks, Vector3.Zero, new(car, door, head, -1, standIn), isLead: true);

        var (instructor, looks) = Instructors.LookOf(Instructors.NameOf(Z5RGameConstants.CurrentlyChosenCharacter));
        var passengerDoor = door with { X = -door.X };
        var passengersHead =
            Math.Abs(head.X) < NarrowestPair ? head - Vector3.Forward * RowBehind : head with { X = -head.X };
        var waits = passengerDoor + new Vector3(InstructorFromDoor, 0, -InstructorBehindDoor) - walkStart;
        Add(
            "Instructor",
            instructor,
            looks,
            waits with
            {
                Y = 0,
            },
            new(car, passengerDoor, passengersHead, 1, null),
            isLead: false
        );
        return figures;

        void Add(string name, Physique who, Texture outfit, Vector3 place, Seat seat, bool isLead)
        {
            var node = rig.AddChild(name, place);
            var (near, shadow) = who.MeshesAt(new Posture(null));
            var looks = node.AddChild("Looks").Add(new Model(near, new() { Texture = outfit }) { ShadowMesh = shadow });
            var boarding = new Boarding(car, node, looks, who)
            {
                Door = seat.Door,
                Head = seat.Head,
                Side = seat.Side,
                StandIn = seat.StandIn,
            };
            node.Add(new CharacterToggleMesh());
            node.Add(Animate(boarding, isLead ? figures : null));
        }
    }

    // Only the lead's animations say when all are in, or out.
    static Animator Animate(Boarding boarding, InGameCharacterSettings? lead) =>
        new Animator(
            new Clip("Standing", Pose: _ => boarding.Stand()),
            new Clip("Enter", Boarding.Seconds, boarding.Enter)
            {
                Next = "Seated",
                Events = lead is null ? [] : [(Boarding.Seconds, lead.GettingIn)],
            },
            new Clip("Seated", 1, _ => boarding.Seated()) { Loops = true },
            new Clip("GetOut", Boarding.Seconds, boarding.Leave)
            {
                Next = "Out",
                Events = lead is null
                    ? []
                    : [(Boarding.Seconds, () => lead.Node.GetInParents<VehicleCharacterSettings>()?.CheckAfterAnim())],
            },
            new Clip("Out", Pose: _ => boarding.Stand())
        )
            .OnBool(EnterBool, true, to: "Enter", from: "Standing")
            .OnBool(GetOutBool, true, to: "GetOut", from: "Seated")
            .OnBool(GetOutBool, true, to: "GetOut", from: "Standing");

    readonly record struct Seat(Node Car, Vector3 Door, Vector3 Head, int Side, Node? StandIn);
}
