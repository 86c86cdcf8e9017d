/*
 * Stops the player's car once the level's notification time has passed, and starts it again at
 * most once while carAlreadyStarted stays set.
 */
namespace Skolvar;

// For the older sets, whose animations stop the player's car and start it again.
public sealed partial class CopBustingScript
{
    Routine? stopping;

    public void StopPlayerCarBecauseOfCopBusting()
    {
        // A repeated call drops the pending stop, so the wait begins anew.
        stopping?.Stop();
        stopping = Run(StopCarAfterNotification());
    }

    public void StartTheCarAgain()
    {
        Cancel(StartTheCarAgain);
        if (carAlreadyStarted)
            return;
        carAlreadyStarted = true;
        Level?.myCar.IfExists()?.StartVehicle();
    }

    IEnumerable<Wait> StopCarAfterNotification()
    {
        yield return Wait.Seconds(Level?.notificationTime ?? 0);
        Level?.myCar.IfExists()?.StopVehicle();
        UIManager.ui.IfExists()?.Accelerator(0);
        UIManager.ui.IfExists()?.Brake(0);
    }
}
