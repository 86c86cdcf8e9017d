namespace Skolvar;

// Older ways of looking at the car, which nothing calls any more: a fixed seat inside it, and a slow drift round it.
public sealed partial class CarCameras
{
    static readonly Vector3 InteriorSeat = new(-0.299f, 0.5655f, -0.199f);
    static readonly Vector3 InteriorTilt = new(-1.081f, 0, 0);

    const float StillFor = 2;
    const float TurnsUntil = 5;
    const float JumpsEvery = 5;

    Vector3 driftTo;
    float lastJump = TurnsUntil - JumpsEvery;

    public void InteriorCam()
    {
        if (Target is not { } car)
            return;
        Node.SetParent(car);
        (Node.LocalPosition, Node.LocalAngles) = (InteriorSeat, InteriorTilt);
        mycamera = Cameras.Interior;
    }

    /// <summary>Once a frame: the camera drifts about the car, and now and then jumps to another side of it.</summary>
    public void RotateCamAround()
    {
        if (Target is not { } car)
            return;
        var since = Time.SinceSceneLoad;
        Node.LookAt(car.Position);
        if (since < StillFor)
            return;
        if (since < TurnsUntil)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Quaternion.LookAlong(car.Position - Node.Position),
                0.5f * Time.Delta
            );
        Node.Position = Node.Position.LerpTo(driftTo, Maths.Clamp01(0.05f * Time.Delta));
        if (since - lastJump <= JumpsEvery)
            return;
        lastJump = since;
        var dice = Rng.Shared;
        Node.Position = car.Position + new Vector3(dice.Range(-7, 7), dice.Range(2, 5), dice.Range(-7, 7));
        driftTo = car.Position + new Vector3(dice.Range(-7, 7), dice.Range(1, 5), dice.Range(-7, 7));
    }

    public void stopAnim(Node obj) => obj.Get<Animator>()?.Play(CamAutoStop.StillState);
}
