using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>One option of the car on show that an offer sells, with its price.</summary>
public abstract class CustomiseOption : UiComponent
{
    public CustomiseOptions customiseOption;
    public Finish finishType;
    public int optionIndex;
    public FirebaseEventSource firebaseEventSource;
    public _DynamicCarProperties? car;
    public CustomOptionPricing? pricing;
    public Action? successCallback;

    public void SetCallback(Action action) => successCallback = action;

    public void OnPurchaseSuccess()
    {
        CarCustomisationUI.instance.IfExists()?.CustomOptionUnlocked(optionIndex, customiseOption, finishType);
        successCallback?.Invoke();
    }

    /// <summary>Takes the price of the option from the car that is on show now.</summary>
    protected override void OnEnabled() => TakePricing();

    protected void TakePricing()
    {
        car = CarCustomisation.instance.IfExists()?.ThisCar;
        if (car is null)
            return;
        if (customiseOption == COLORS && Enum.IsDefined(finishType))
            pricing = car._ColorPricing.ElementAtOrDefault(optionIndex)?.GetPricings(finishType) ?? pricing;
        else if (customiseOption is DECALS or RIMS or SPOILERS or NEONS or POLICE_DECAL)
            pricing = car.PricesOf(customiseOption, Finish.GLOSSY).ElementAtOrDefault(optionIndex) ?? pricing;
    }
}
