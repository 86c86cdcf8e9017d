/*
 * Records contacts for a test to read afterwards: enters and exits as lines of text in the order
 * they come, named after the other side's node, and stays as a bare count.
 */
namespace Skolvar.Tests;

/// <summary>Notes what its node touches.</summary>
sealed class Feeler : Component
{
    public List<string> Diary { get; } = [];
    public int Stays { get; private set; }
    public Collision Hit { get; private set; }

    protected override void TriggerEnter(Collider other) => Diary.Add($"trigger enter {other.Node.Name}");

    protected override void TriggerStay(Collider other) => Stays++;

    protected override void TriggerExit(Collider other) => Diary.Add($"trigger exit {other.Node.Name}");

    protected override void CollisionEnter(Collision collision)
    {
        // Overwritten by a later contact, so it holds the latest one.
        Hit = collision;
        Diary.Add($"collision enter {collision.Other.Node.Name}");
    }

    protected override void CollisionExit(Collision collision) =>
        Diary.Add($"collision exit {collision.Other.Node.Name}");
}
