using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The HUD's steering wheel, turned by dragging round its centre, or by the steering keys. Let go, it returns to
/// the centre by itself. The keys turn it as a driver's hands would: as far as the car's speed allows, and back
/// again as soon as they are let go, so that the wheel on the screen shows what the car's wheels do.
/// </summary>
public sealed class Steering : Control
{
    /// <summary>Within this many pixels of the centre a drag does not turn the wheel: the angle there is wild.</summary>
    const float DeadZone = 20;

    /// <summary>The wheel's picture, which takes the pointer and turns.</summary>
    public required Graphic UI_Element;

    public float maximumSteeringAngle = 200;

    /// <summary>Degrees a second at which the wheel, let go, returns to the centre.</summary>
    public float wheelReleasedSpeed = 200;

    /// <summary>Positive is clockwise, to the right.</summary>
    public float wheelAngle;

    public float wheelPrevAngle;
    public bool wheelBeingHeld;

    /// <summary>In screen pixels.</summary>
    public Vector2 centerPoint;

    /// <summary>-1 while a key turns it left, 1 while one turns it right, 0 otherwise.</summary>
    public int keyTurn;

    /// <summary>The car's, which limits how far a key turns the wheel.</summary>
    public float keySpeed;

    readonly KeySteering keys = new();

    protected override bool TakesDrags => true;

    /// <summary>From -1, full lock to the left, to 1.</summary>
    public float GetAngle() => wheelAngle / maximumSteeringAngle;

    public float GetClampedValue() => GetAngle();

    public void UpdateRect()
    {
        var corners = UI_Element.Node.ScreenRect;
        centerPoint = (corners.Min + corners.Max) / 2;
    }

    /// <summary>Lets go of the wheel and centres it at once.</summary>
    public void ResetSteeringWheel()
    {
        (wheelBeingHeld, wheelAngle, keyTurn) = (false, 0, 0);
        keys.LetGo();
        Turn();
    }

    public void PressEvent(Vector2 pointer)
    {
        UIManager.ui?.CloseTutorial();
        // The window may have changed size since the wheel was laid out.
        UpdateRect();
        wheelBeingHeld = true;
        keys.LetGo();
        wheelPrevAngle = PointerAngle(pointer);
    }

    public void DragEvent(Vector2 pointer)
    {
        var angle = PointerAngle(pointer);
        if (Vector2.Distance(pointer, centerPoint) > DeadZone)
        {
            var turned = pointer.X > centerPoint.X ? angle - wheelPrevAngle : wheelPrevAngle - angle;
            wheelAngle = Math.Clamp(wheelAngle + turned, -maximumSteeringAngle, maximumSteeringAngle);
        }
        wheelPrevAngle = angle;
    }

    public void ReleaseEvent(Vector2 pointer)
    {
        DragEvent(pointer);
        wheelBeingHeld = false;
    }

    protected override void OnEnabled() => UpdateRect();

    protected override void OnDisabled()
    {
        wheelBeingHeld = false;
        keyTurn = 0;
    }

    protected override void FirstUpdate() => UpdateRect();

    protected override void PointerDown() => PressEvent(Input.Pointer);

    protected override void Drag(Vector2 moved) => DragEvent(Input.Pointer);

    protected override void PointerUp() => ReleaseEvent(Input.Pointer);

    protected override void Update()
    {
        if (!wheelBeingHeld && (keyTurn != 0 || keys.IsTurning))
            TurnByKeys();
        else if (!wheelBeingHeld && Math.Abs(wheelAngle) > 1e-4f)
        {
            var step = wheelReleasedSpeed * Time.Delta;
            wheelAngle = step > Math.Abs(wheelAngle) ? 0 : wheelAngle - Math.Sign(wheelAngle) * step;
        }
        Turn();
    }

    void TurnByKeys()
    {
        // A key pressed while the wheel still returns from a drag takes it from where it stands.
        if (!keys.IsTurning)
            keys.TakeOver(GetAngle(), keySpeed);
        wheelAngle = keys.Follow(keyTurn, keySpeed) * maximumSteeringAngle;
    }

    void Turn() => UI_Element.Node.LocalAngles = new(0, 0, -wheelAngle);

    // Unsigned, from the screen's up: which side of the centre the pointer is on gives the sense.
    float PointerAngle(Vector2 pointer)
    {
        var towards = pointer - centerPoint;
        return towards.Length() < 1e-15f
            ? 0
            : MathF.Acos(Math.Clamp(towards.Y / towards.Length(), -1, 1)) * Maths.ToDegrees;
    }
}
