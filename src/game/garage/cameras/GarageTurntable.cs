using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The turntable under the shown car. A drag across the stage spins it, and after a flick it coasts on for a while.
/// The mouse button is the finger.
/// </summary>
public sealed class GarageTurntable : Component
{
    const float MaxSpeed = 30;
    const float DragGain = 2;
    const float TurnRate = 6;
    const float Coast = 0.1f;

    /// <summary>The lowest share of the screen, where the buttons are, turns nothing.</summary>
    const int ButtonRows = 5;

    public bool canRotate = true;

    /// <summary>The turning node, under which every shown car stands.</summary>
    public required Node garageBaseObject;

    /// <summary>The accumulated angle, in degrees.</summary>
    public float x;

    public Vector3 delta;
    public Vector2 lastPos;

    Vector3 originalPos;
    Vector3 originalRot;

    /// <summary>A drag counts only when it begins on the stage, not on a button or a panel.</summary>
    bool grabbed;

    protected override void FirstUpdate() => TakeStart();

    protected override void Update()
    {
        if (!canRotate)
            return;
        var pointer = Input.Pointer;
        if (Input.WasPressed(Key.Mouse))
        {
            lastPos = pointer;
            grabbed = !Ui.IsUnderPointer;
        }
        else if (grabbed && Input.IsHeld(Key.Mouse) && pointer.Y > (int)App.ScreenSize.Y / ButtonRows)
        {
            var moved = DragGain * (pointer - lastPos);
            delta = new(moved.X, moved.Y, delta.Z);
            lastPos = pointer;
        }
        delta.X = Math.Clamp(delta.X, -MaxSpeed, MaxSpeed);
        if (!Input.IsHeld(Key.Mouse) || Input.WasReleased(Key.Mouse))
        {
            var share = Coast * Time.Delta;
            delta.X = Maths.Lerp(delta.X, 0, share);
            delta.Y = Maths.Lerp(delta.Y, 0, share);
        }
        x += delta.X * Time.Delta * TurnRate;
        garageBaseObject.LocalRotation = Quaternion.FromAngles(0, -x, 0);
    }

    /// <summary>Puts the turntable back as it stood at the start.</summary>
    public void ResetPos()
    {
        Node.LocalPosition = originalPos;
        Node.LocalAngles = originalRot;
        TakeStart();
    }

    void TakeStart()
    {
        x = -garageBaseObject.LocalAngles.Y;
        originalPos = Node.LocalPosition;
        originalRot = Node.LocalAngles;
        if (Node.Get<Body>() is { } body)
            body.Locks |= Locks.Rotation;
    }
}
