namespace Skolvar;

/// <summary>The booth's window: while the car stands at it the pay button shows, and paying lifts the barrier.</summary>
public sealed class TollWindow : Component
{
    const float Stopped = 1;

    public required TollBooth_Trigger booth;
    public required Node payButton;
    bool paid;

    protected override void Created() => payButton.Active = false;

    protected override void TriggerStay(Collider other)
    {
        if (!paid && other.IsPlayerCar() && RuleCar.Find() is { speed: <= Stopped })
            payButton.Active = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            payButton.Active = false;
    }

    public void Pay()
    {
        paid = true;
        payButton.Active = false;
        booth.OKButton();
    }
}
