namespace Skolvar;

/// <summary>Holds the garage's own view, to which the display returns from the views of the car on show.</summary>
public sealed class GarageCameraSwitcher : Component
{
    public static GarageCameraSwitcher? instance;

    /// <summary>The node of <see cref="ClassicCam"/>.</summary>
    public Node? ClassicCamera;

    /// <summary>The car on show has nothing to customise but, at most, its colour.</summary>
    public bool isClassicCam;

    public Viewpoint? ClassicCam => field ??= ClassicCamera?.Get<Viewpoint>();

    public void SwitchCameras(_DynamicCarProperties car)
    {
        isClassicCam = car._CustomiseOption < CustomiseOptions.DECALS;
        SetProperDefaultCamera();
    }

    public void SetProperDefaultCamera() => CarCameraSystem.instance.IfExists()?.EnableClassicCam();

    protected override void Created() => instance = this;
}
