namespace Skolvar;

/// <summary>A volume that holds the chase camera still while it touches a wall, so that it does not pass through.</summary>
public sealed class Chaser : Component
{
    public const string WallTag = "wall";

    public CarCameras? cam;

    protected override void FirstUpdate() => cam = Stage.Find<CarCameras>();

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == WallTag)
            cam?.stopCameraUpdate = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == WallTag)
            cam?.stopCameraUpdate = false;
    }
}
