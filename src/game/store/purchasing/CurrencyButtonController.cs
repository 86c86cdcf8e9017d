using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The row of an item's price buttons, one a way to pay, with separators between them.</summary>
public sealed class CurrencyButtonController : UiComponent
{
    public UiNode[] buttonSeparators = [];
    public Action? successCallback;

    List<CurrencyCustomiseOption> Options => [.. Node.GetAllInChildren<CurrencyCustomiseOption>(includeInactive: true)];

    public void SetCallback(Action callback) => successCallback = callback;

    /// <summary>Prices every button again, as an offer does each time it opens.</summary>
    public void ForceInit()
    {
        foreach (var (index, option) in Options.Index())
        {
            option.SetPriceIndex(index);
            option.ForceInit();
        }
    }

    /// <summary>The button at that place has no price, so the separator before it goes.</summary>
    public void ButtonDisabled(int index)
    {
        var separator = index >= 1 && index <= buttonSeparators.Length - 1 ? index - 1 : 0;
        buttonSeparators.ElementAtOrDefault(separator)?.Active = false;
    }

    /// <summary>Bought: none of the buttons can pay again.</summary>
    public void CustomisationPurchased()
    {
        foreach (var option in Options.Where(option => option.Node.IsLive))
            option.purchaseButton?.Disable();
    }

    public void PurchaseSuccess() => successCallback?.Invoke();

    protected override void Created()
    {
        foreach (var option in Options.Where(option => option.Node.Active))
            option.Node.Active = false;
    }

    protected override void OnEnabled()
    {
        foreach (var separator in buttonSeparators)
            separator.Active = true;
        foreach (var (index, option) in Options.Index())
        {
            option.SetPriceIndex(index);
            option.SetButtonController(this);
            option.SetCallback(PurchaseSuccess);
            option.Node.Active = true;
        }
    }
}
