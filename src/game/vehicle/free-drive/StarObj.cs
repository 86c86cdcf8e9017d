namespace Skolvar;

/// <summary>
/// A star that falls from above its spot until it hangs a metre over the ground, and only then shows, so that it never
/// appears inside a kerb or a car's roof.
/// </summary>
public sealed class StarObj : Component
{
    public float starSpawnHeightFromGround = 1;
    public int moveSpeed = 1;
    public required Node myStar;

    protected override void Created() => myStar.Active = false;

    protected override void PhysicsStep()
    {
        var down = -Node.Up;
        if (Physics.RaycastStill(Node.Position, down, starSpawnHeightFromGround, out _))
        {
            myStar.Active = true;
            return;
        }
        Node.Position += down * moveSpeed * Time.Delta;
        myStar.Active = false;
    }

    public void DestroyThisStar() => Node.Destroy();
}
