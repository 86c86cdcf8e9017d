using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A bend that a laden truck takes too fast at its peril: it rolls over, and a few seconds later the level is lost,
/// however the driver brakes meanwhile.
/// </summary>
public sealed class TruckRollOver_Trigger : Component
{
    // Long enough to see the truck go over.
    const float SecondsToLoss = 4;

    public VehicleControl? vCar;

    /// <summary>Set for each bend, as the number on its sign.</summary>
    public int allowedSpeedLimit;

    bool rolling;

    /// <summary>Whether the car came into the bend too fast, and the level is as good as lost.</summary>
    public bool IsRolling => rolling;

    protected override void FirstUpdate() => vCar = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (rolling || !other.IsPlayerCar())
            return;
        if (!vCar.Exists())
        {
            vCar = GameManager.gameManager?.myCar;
            return;
        }
        if (RuleSpeed.Of(vCar) <= allowedSpeedLimit)
            return;
        rolling = true;
        After(SecondsToLoss, Lose);
    }

    static void Lose()
    {
        Level_win_lose = false;
        GameManager.gameManager?.currentGameState = GameManager.AllGameStates.GAMELOSE;
        Stage.Load(sceneNameGameOver);
    }
}
