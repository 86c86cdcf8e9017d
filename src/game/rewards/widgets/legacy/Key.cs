using System.Globalization;

namespace Skolvar.Z5R.Pickups;

/// <summary>
/// An old key pickup in the town: it spins in place until a car drives through it, and is gone for good after. It
/// pays nothing.
/// </summary>
public sealed class Key : Component
{
    public int myNumber;

    /// <summary>Degrees per second about its own up axis.</summary>
    public float speed = 10;

    string Flag => "key" + myNumber.ToString(CultureInfo.InvariantCulture);

    protected override void FirstUpdate()
    {
        if (Stored.GetInt(Flag) == 1)
            Node.Destroy();
    }

    protected override void Update() => Node.Rotate(new(0, speed * Time.Delta, 0));

    protected override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Car")
            return;
        Stored.SetInt(Flag, 1);
        Stored.Save();
        Node.Destroy();
    }
}
