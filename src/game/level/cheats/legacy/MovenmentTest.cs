namespace Skolvar;

/// <summary>Moves its object straight ahead at a steady speed, for trying a camera or a trigger.</summary>
public sealed class MovenmentTest : Component
{
    public float Speed;

    protected override void Update() => Node.Position += Node.Forward * Speed * Time.Delta;
}
