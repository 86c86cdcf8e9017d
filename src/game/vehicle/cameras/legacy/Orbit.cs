/*
 * Drags add up in two angles, x round the car and y over it, from which the node is placed anew,
 * so it moves with the car only during a drag; the wall check runs every frame once the car is
 * found.
 */
namespace Skolvar;

/// <summary>A viewing aid: dragging with the pointer swings the camera round the car, and walls draw it in.</summary>
public sealed class Orbit : Component
{
    public Camera? mainCamera;
    public Node? player;
    public float distance = 5;
    public float xSpeed = 120;
    public float ySpeed = 120;
    public float distanceMin = 0.5f;
    public float distanceMax = 15;
    public float x;
    public float y;
    public bool click;
    public float curDist;

    /// <summary>
    /// Takes up the node's own angles, so the first drag turns on from them.
    /// </summary>
    protected override void FirstUpdate()
    {
        (x, y) = (Node.Angles.Y, Node.Angles.X);
        mainCamera = Camera.Main;
    }

    protected override void LateUpdate()
    {
        if (player.IfExists() is not { } car)
        {
            player = Stage.FindTagged(PlayerCar.Tag);
            return;
        }
        if (Input.IsHeld(Key.Mouse))
        {
            // As a share of the screen's height, a drag turns alike at any resolution; by default
            // a tenth of it adds 0.1 * 120 * 5 * 0.02 = 1.2 to x.
            var moved = Input.PointerDelta / Math.Max(1, App.ScreenSize.Y);
            x += moved.X * xSpeed * distance * 0.02f;
            y -= moved.Y * ySpeed * 0.02f;
            var turn = Quaternion.FromAngles(y, x, 0);
            Node.Place(car.Position + turn * new Vector3(0, 0, -distance), turn);
        }
        if (Physics.Raycast(car.Position, Node.Position - car.Position, Math.Abs(distance), out var wall))
            Node.Position = wall.Point;
    }
}
