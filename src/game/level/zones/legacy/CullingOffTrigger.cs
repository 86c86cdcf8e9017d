namespace Skolvar;

/// <summary>
/// Lets the main camera draw everything while the car is in its volume, hidden or not: for a place where the camera
/// goes in under something. No level has one, for the camera's culling never hides what can be seen.
/// </summary>
public sealed class CullingOffTrigger : Component
{
    public Camera? _mainCam;

    protected override void Created() => _mainCam = Camera.Main;

    protected override void TriggerEnter(Collider other) => Cull(other, false);

    protected override void TriggerStay(Collider other) => Cull(other, false);

    protected override void TriggerExit(Collider other) => Cull(other, true);

    void Cull(Collider other, bool isOn)
    {
        if (other.IsPlayerCar() && _mainCam.IfExists() is { } camera)
            camera.OcclusionCulling = isOn;
    }
}
