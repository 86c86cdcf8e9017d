namespace Skolvar.Engine.Roads;

/// <summary>Shares a crossing between walkers and drivers, so that a stream of one cannot keep the other waiting.</summary>
/// <param name="isApproached">Whether something that the gate does not see would meet a walker who stepped out now.</param>
sealed class Crosswalk(Gate gate, Func<bool> isApproached)
{
    const float WalkersTurn = 6;
    const float DriversTurn = 7;

    // Walkers speak every frame; after this long a silence they have gone.
    const float Memory = 0.3f;

    float sinceAsked = Memory;
    float sinceKept = Memory;
    float closedFor;
    float restLeft;

    /// <summary>It is the drivers' turn, and nobody may set out.</summary>
    public bool IsResting => restLeft > 0;

    public bool Ask()
    {
        // One who waits for a car that the traffic does not drive to go by holds up nobody else meanwhile.
        if (IsResting || isApproached())
            return false;
        sinceAsked = 0;
        if (!gate.IsClear)
            return false;
        Keep();
        return true;
    }

    public void Keep() => (sinceKept, gate.IsClosed) = (0, true);

    public void Advance(float seconds)
    {
        gate.IsWanted = (sinceAsked += seconds) < Memory;
        gate.IsClosed = (sinceKept += seconds) < Memory;
        closedFor = gate.IsClosed ? closedFor + seconds : 0;
        restLeft = closedFor > WalkersTurn || gate.IsNeeded ? DriversTurn : restLeft - seconds;
        gate.IsNeeded = false;
    }
}
