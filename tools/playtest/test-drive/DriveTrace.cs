using Skolvar.Engine.Roads;

namespace Skolvar.Playtest;

/// <summary>
/// One line of a drive's trace: the second, where the car is, and a digest of where every vehicle and walker is, so
/// that two drives of the same seed can be compared line by line and the first second where they part found.
/// </summary>
static class DriveTrace
{
    public static string Line(int second, Node car)
    {
        var drivers = Stage.FindAll<Driver>();
        var walkers = Stage.FindAll<Walker>();
        var (p, s) = (car.Position, GameManager.gameManager?.myCar?.speed ?? 0);
        return FormattableString.Invariant(
            $"t={second} car=({p.X:F3},{p.Y:F3},{p.Z:F3}) speed={s:F3} drivers={drivers.Count}:{Digest(drivers.Select(each => each.Node.Position))} walkers={walkers.Count}:{Digest(walkers.Select(each => each.Node.Position))}"
        );
    }

    // Rounded to millimetres, and folded the same way in every process, so that equal places give equal digests.
    static string Digest(IEnumerable<Vector3> positions)
    {
        var hash = 2166136261u;
        foreach (var at in positions)
        foreach (var mm in (ReadOnlySpan<float>)[at.X, at.Y, at.Z])
            hash = (hash ^ (uint)Maths.RoundToInt(mm * 1000)) * 16777619u;
        return $"{hash:x8}";
    }
}
