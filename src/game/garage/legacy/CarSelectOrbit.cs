/*
 * Turns this node by the pointer's movement while the mouse button is held, but only for a press
 * made in the car-select scene. Each frame of a drag eases the angles towards a target and notes
 * the pointer's place anew, so only the movement since the last frame counts. A separate call
 * loads the reset scene after a delay.
 */
namespace Skolvar;

/// <summary>The orbit of the old car-select camera: a drag swings it round the car, and it never looks from below.</summary>
public sealed class CarSelectOrbit : Component
{
    const float LowestPitch = 0;
    const float HighestPitch = 30;
    const float ResetSeconds = 1.1f;

    public float _sensitivity = 0.4f;
    public float smoothing = 10;
    public bool _isRotating;
    public bool reset;

    /// <summary>The scene that the reset returns to.</summary>
    public string resetScene = "MainScene";

    Vector2 reference;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Mouse))
        {
            _isRotating = GameConstants.constants?.currentScene == GameConstants.Scenes.CAR_SELECT;
            reference = Input.Pointer;
        }
        if (Input.WasReleased(Key.Mouse))
            _isRotating = false;
        if (!_isRotating)
            return;
        var offset = Input.Pointer - reference;
        var angles = Node.LocalAngles;
        // Signed, so that an angle of 350 counts as -10 and is clamped to 0, not to 30.
        var pitch = Maths.DeltaAngle(0, angles.X);
        var target = new Vector3(
            Math.Clamp(pitch - _sensitivity * offset.Y, LowestPitch, HighestPitch),
            angles.Y + _sensitivity * offset.X,
            angles.Z
        );
        // With smoothing at 10, a frame of 0.02 seconds covers 0.2 of the way; the clamp keeps a
        // long frame from overshooting.
        var share = Maths.Clamp01(smoothing * Time.Delta);
        Node.LocalAngles = new(
            Maths.Lerp(pitch, target.X, share),
            Maths.LerpAngle(angles.Y, target.Y, share),
            angles.Z
        );
        reference = Input.Pointer;
    }

    public void ResetCam()
    {
        reset = true;
        After(ResetSeconds, () => Stage.Load(resetScene));
    }
}
