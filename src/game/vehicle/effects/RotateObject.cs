namespace Skolvar;

/// <summary>Spins its node about its own z axis.</summary>
public sealed class RotateObject : Component
{
    /// <summary>In degrees a second.</summary>
    public int spinSpeed = 30;

    protected override void Update() => Node.Rotate(new(0, 0, spinSpeed * Time.Delta));
}
