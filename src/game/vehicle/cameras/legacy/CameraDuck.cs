namespace Skolvar;

/// <summary>
/// A volume that brings the chase camera down and in while obstacles overhead are inside it. A body type with its
/// own framing takes that back in the next frame, so it shows only for the others, or while the camera is held.
/// </summary>
public sealed class CameraDuck : Component
{
    public const string ObstacleTag = "Obstacle";

    const float DuckFor = 1.5f;
    const float SettleAfter = 0.05f;

    public CarCameras? cam;
    public bool canChangeCam = true;
    public int obstructors;
    public float duckDistance;
    public float duckHeight;
    public float duckPitch;
    public float normDistance;
    public float normHeight;
    public float normPitch;

    protected override void FirstUpdate()
    {
        cam = Camera.Main?.Node.Get<CarCameras>();
        (duckDistance, duckHeight, duckPitch) = (6, 2.5f, -1);
        (normDistance, normHeight, normPitch) = (13.33f, 6.5f, -4.93f);
        Run(Settle());
    }

    protected override void OnEnabled()
    {
        if (cam is not null)
            Run(Settle());
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != ObstacleTag || cam is null)
            return;
        obstructors++;
        if (!canChangeCam)
            return;
        canChangeCam = false;
        cam.distance = duckDistance;
        Ease(duckHeight, duckPitch);
        After(DuckFor, () => canChangeCam = true);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag != ObstacleTag || cam is null)
            return;
        if (obstructors > 0 && --obstructors > 0)
            return;
        cam.distance = normDistance;
        Ease(normHeight, normPitch);
    }

    IEnumerable<Wait> Settle()
    {
        yield return Wait.Seconds(SettleAfter);
        if (cam is null)
            yield break;
        Run(Easing.From(() => cam.distance, value => cam.distance = value, normDistance));
        Ease(normHeight, normPitch);
    }

    void Ease(float height, float pitch)
    {
        var camera = cam!;
        Run(Easing.From(() => camera.height, value => camera.height = value, height));
        Run(Easing.From(() => camera.pitchAngle, value => camera.pitchAngle = value, pitch));
    }
}
