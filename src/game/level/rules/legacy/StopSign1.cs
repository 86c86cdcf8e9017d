namespace Skolvar;

/// <summary>
/// The older stop sign: it pays nothing, and a car that reaches the stopper past the line without having stopped in
/// the approach is marked, and may lose the level at once. It charges no coins and says nothing.
/// </summary>
public sealed class StopSign1 : Component
{
    const float Stopped = 1;
    const float GivenWay = 20;

    public bool carStopped;
    public VehicleControl? playerCar;
    public bool isStopper;

    /// <summary>The stopper switches itself off once it has fired.</summary>
    public bool disableAfterStop;

    public bool instantGameOver;
    public bool isYieldStopSign;
    public Node? myChild;

    protected override void FirstUpdate()
    {
        if (!isStopper && Node.Children.Count > 0)
            myChild = Node.Children[0];
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (!isStopper)
        {
            playerCar = RuleCar.Of(other);
            return;
        }
        if (carStopped)
            return;
        var violation = Violation.Begin().Mark();
        if (instantGameOver && GameManager.gameManager is { } level)
        {
            violation = violation.EmptyHealth();
            level.currentGameState = GameManager.AllGameStates.GAMELOSE;
        }
        violation.RefreshHealth().CheckLoss();
        carStopped = true;
        if (disableAfterStop)
            Node.Active = false;
    }

    protected override void TriggerStay(Collider other)
    {
        if (isStopper || !other.IsPlayerCar() || !playerCar.Exists())
            return;
        if (playerCar.speed > (isYieldStopSign ? GivenWay : Stopped))
            return;
        carStopped = true;
        myChild?.Active = false;
    }

    protected override void TriggerExit(Collider other)
    {
        if (isStopper || !other.IsPlayerCar())
            return;
        (playerCar, carStopped) = (null, false);
        if (myChild is null)
            return;
        myChild.Active = true;
        myChild.Get<StopSign1>()?.carStopped = false;
    }
}
