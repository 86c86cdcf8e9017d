namespace Skolvar.Engine.Roads;

/// <summary>
/// Keeps a few walkers on the pavements round the main camera, so that they seem many. Those left behind come back
/// where nobody sees them appear.
/// </summary>
/// <param name="footways">Where they walk.</param>
/// <param name="walkers">Their nodes begin switched off.</param>
/// <param name="seed">Decides where each appears.</param>
public sealed class Crowd(Footways footways, IReadOnlyList<Walker> walkers, int seed) : Component
{
    /// <summary>Walkers should not be drawn from farther away than this, since they come and go there.</summary>
    public const float SeenFrom = 75;

    const float Reach = 105;
    const float NearestBehind = 25;
    const float ElbowRoom = 4;

    readonly Rng dice = new(seed);
    readonly List<Footpath> near = [];
    bool hasPlacedAll;
    int turn;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        for (var i = 0; i < (hasPlacedAll ? 1 : walkers.Count); i++)
            Tend(walkers[turn++ % walkers.Count], camera.Node);
        hasPlacedAll = true;
    }

    void Tend(Walker walker, Node eye)
    {
        if (walker.Node.Active && Vector3.Distance(walker.Node.Position, eye.Position) < Reach)
            return;
        walker.Node.Active = false;

        near.Clear();
        for (var i = 0; i < footways.Paths.Count; i++)
            if (
                footways.Paths[i] is { Crossing: null } path
                && Vector3.Distance(path.Path.Bounds.ClosestPoint(eye.Position), eye.Position) < SeenFrom
            )
                near.Add(path);
        for (var tries = 0; tries < 8 && near.Count > 0 && !walker.Node.Active; tries++)
        {
            var pavement = dice.Pick(near);
            var distance = dice.Range(0, pavement.Path.Length);
            var spot = pavement.Path.At(distance).Position;
            if (!IsGoodSpot(spot - eye.Position, eye) || IsTaken(spot))
                continue;
            walker.Place(pavement, distance);
            walker.Node.Active = !walker.IsBetweenBarriers;
        }
    }

    bool IsTaken(Vector3 spot)
    {
        for (var i = 0; i < walkers.Count; i++)
            if (walkers[i].Node is { Active: true } other && Vector3.Distance(other.Position, spot) < ElbowRoom)
                return true;
        return false;
    }

    bool IsGoodSpot(Vector3 offset, Node eye) =>
        offset.Length() < Reach - 5
        && (!hasPlacedAll || offset.Length() > SeenFrom || Vector3.Dot(offset, eye.Forward) < -NearestBehind);
}
