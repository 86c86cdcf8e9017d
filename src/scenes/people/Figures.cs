using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.People;

/// <summary>Dresses a node as a person who can stand and walk, in one draw call.</summary>
public static class Figures
{
    const float PlainFrom = 28;

    public static void Register()
    {
        foreach (var isBoy in (bool[])[true, false])
        foreach (var number in Enumerable.Range(1, SchoolKidCustomise.bodyTexturesCount))
            Assets.Register(
                SchoolKidCustomise.TexturePath(isBoy, number),
                () => Outfit.Pick(new(isBoy ? number : -number))
            );
    }

    /// <param name="node">Stands at the figure's feet.</param>
    /// <param name="who">The figure's build.</param>
    /// <param name="pace">The metres a second that its steps are to match.</param>
    /// <param name="dice">Picks its colours.</param>
    public static Animator AddTo(Node node, Physique who, float pace, Rng dice)
    {
        var model = node.AddChild("Figure")
            .Add(
                new Model(who.MeshesAt(null).Near, new() { Texture = Outfit.Pick(dice) })
                {
                    Details = [default],
                    DrawDistance = Crowd.SeenFrom,
                }
            );
        if (who.IsChild)
            node.Add(new SchoolKidCustomise { Body = model, isBoy = who == Physique.Boy });
        Pose(null);

        return node.Add(
            new Animator(
                new Clip("Standing", Pose: _ => Pose(null)),
                new Clip("Walking", who.Stride / pace, share => Pose(share)) { Loops = true },
                new Clip(MoveForward.StandingState, Pose: _ => Pose(null))
            )
                .OnTrigger(MoveForward.StopTrigger, to: MoveForward.StandingState)
                .OnTrigger(MoveForward.WalkingTrigger, to: "Walking")
                .OnBool(Locomotion.Walking, true, from: "Standing", to: "Walking")
                .OnBool(Locomotion.Walking, false, from: "Walking", to: "Standing")
        );

        void Pose(float? stride)
        {
            (model.Mesh, model.ShadowMesh) = who.MeshesAt(stride);
            model.Details[0] = new(PlainFrom, model.ShadowMesh);
        }
    }
}
