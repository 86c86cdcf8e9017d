namespace Skolvar;

/// <summary>The older showroom's turntable, which turned the spawn point at a steady speed.</summary>
public sealed class RotateCar : Component
{
    public bool startRotation;

    /// <summary>Degrees a second.</summary>
    public float YAngle;

    public Node? spawnPoint;

    protected override void Update()
    {
        if (startRotation && spawnPoint is not null)
            spawnPoint.LocalRotation *= Quaternion.FromAngles(0, YAngle * Time.Delta, 0);
    }

    public void ResetRoration() => spawnPoint?.LocalRotation = Quaternion.Identity;

    public void EnableScript() => Enabled = true;

    public void DisableScript()
    {
        ResetRoration();
        Enabled = false;
    }
}
