namespace Skolvar;

/// <summary>A marker that carries the chase camera's gaze from one car to the next, in a time trial.</summary>
public sealed class Tag : Component
{
    const float Arrived = 0.25f;
    const float Tick = 0.01f;
    const float Quickening = 0.2f;
    const float HeightOnTheWay = 10;

    public CarCameras? cam;

    /// <summary>Glides from where it is to the car, with the camera following it, and gives the camera that car.</summary>
    public IEnumerable<Wait> LerpToVehicle(Node to)
    {
        if (cam is null)
            yield break;
        cam.Target = Node;
        var speed = 1f;
        Run(LerpHeight(cam.height, HeightOnTheWay));
        while (Vector3.Distance(Node.Position, to.Position) >= Arrived)
        {
            Node.Position = Node.Position.LerpTo(to.Position, Maths.Clamp01(speed * Time.Delta));
            Node.Rotation = Quaternion.Slerp(Node.Rotation, to.Rotation, Maths.Clamp01(speed * Time.Delta));
            speed += Quickening;
            yield return Wait.Seconds(Tick);
        }
        cam.Target = to;
    }

    public IEnumerable<Wait> LerpHeight(float from, float to)
    {
        var camera = cam!;
        return Easing.Steps(
            () => camera.height,
            value => camera.height = value,
            to,
            Math.Abs(from - to) / 10,
            from < to,
            Easing.Quick
        );
    }
}
