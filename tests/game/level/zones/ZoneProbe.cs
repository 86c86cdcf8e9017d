namespace Skolvar.Tests;

/// <summary>
/// A volume on open ground with one zone's component, and a box tagged as the player's car that is put in it and
/// taken out again. Fines are read off the wallet.
/// </summary>
sealed class ZoneProbe
{
    public const int Penalty = 10;
    const int Balance = 500;

    static readonly Vector3 Inside = new(0, 0.8f, 0);
    static readonly Vector3 Away = new(0, 0.8f, 40);

    readonly TestWorld sim;
    readonly Node car;

    public ZoneProbe(TestWorld sim, Component zone)
    {
        this.sim = sim;
        Z5RGameConstants.RoadSignsCoinsPenalty = Penalty;
        ScoreManager.UpdateCoinBalance(Balance - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
        var volume = new Node("Zone");
        volume.Add(new BoxCollider(new(4, 3, 8)) { Centre = Vector3.Up * 1.5f, IsTrigger = true });
        volume.Add(zone);
        volume.Spawn();
        car = new Node("Car") { Position = Away, Tag = PlayerCar.Tag };
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxCollider(new(1.8f, 1.4f, 4)));
        car.Spawn();
        sim.Frames(2);
    }

    public int Fined => (Balance - ScoreManager.GetCoinBalance()) / Penalty;

    /// <summary>Comes into the volume and stays for a step.</summary>
    public void Enter()
    {
        car.Position = Inside;
        sim.Frames(3);
    }

    /// <summary>Comes into the volume, stays so long, and goes.</summary>
    public void Visit(float seconds)
    {
        car.Position = Inside;
        sim.Seconds(seconds);
        car.Position = Away;
        sim.Frames(3);
    }
}
