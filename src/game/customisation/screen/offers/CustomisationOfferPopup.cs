using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>An offer that sells one option through a row of price buttons, and tells analytics what it showed.</summary>
public abstract class CustomisationOfferPopup : UiComponent
{
    public UiNode? popup;
    public CurrencyButtonController? buttonController;
    public _DynamicCarProperties? car;

    /// <summary>The name of the offer in analytics: "color_spectrum", "neon_spectrum" or "police_decals".</summary>
    protected abstract string OfferName { get; }

    /// <summary>The source sent with its events; empty stands for the garage.</summary>
    protected virtual string Source => "catalog";

    public virtual void OpenPopup(_DynamicCarProperties? offeredCar)
    {
        car = offeredCar;
        popup?.Active = true;
        buttonController?.ForceInit();
        Report("shown");
    }

    public virtual void Close()
    {
        Report("close");
        popup?.Active = false;
        Node.Destroy();
    }

    protected List<CurrencyCustomiseOption> PriceButtons =>
        buttonController?.Node.GetAllInChildren<CurrencyCustomiseOption>() ?? [];

    /// <summary>The first price goes with the event's own call; any others are collected for it first.</summary>
    void Report(string action)
    {
        if (car is null)
            return;
        var options = PriceButtons.Where(option => option.Node.IsLive).ToList();
        foreach (var option in options.Skip(1))
            Z5RFirebaseHelper.LogFireBaseEvent(
                "display_customization_popup",
                "count_" + option.PriceOption.ToString().ToLowerInvariant(),
                Shown(option),
                sendTrigger: false
            );
        var first = options.FirstOrDefault();
        Z5RFirebaseEventsManager.DisplayCustomisationPopup(
            car._CarName,
            car._CarNumbInGarage + 1,
            $"{car._CarCategory}",
            OfferName,
            first?.PriceOption.ToString().ToLowerInvariant() ?? "",
            first is null ? 0 : Shown(first),
            action,
            Source
        );
    }

    static int Shown(CurrencyCustomiseOption option) =>
        option.PriceOption == PriceOptions.VIDEO ? option.RemainingPrice : option.Price;
}

/// <summary>Sells the paint palette's spectrum, whose colour the player picks.</summary>
public sealed class ColorSpectrumPopup : CustomisationOfferPopup
{
    protected override string OfferName => "color_spectrum";

    public void OpenPopup() => OpenPopup(CarCustomisation.instance.IfExists()?.thisCar);

    public override void OpenPopup(_DynamicCarProperties? offeredCar)
    {
        // The price is that of the finish on screen.
        if (CarCustomisation.instance.IfExists() is { } model && PriceButtons.FirstOrDefault() is { } first)
            first.finishType = model.selectedFinish;
        base.OpenPopup(offeredCar);
    }
}

/// <summary>Sells the neon palette's spectrum.</summary>
public sealed class NeonSpectrumPopup : CustomisationOfferPopup
{
    protected override string OfferName => "neon_spectrum";

    public void OpenPopup() => OpenPopup(CarCustomisation.instance.IfExists()?.thisCar);
}

/// <summary>Sells the police decal and its kit, in the garage and after a police bust.</summary>
public sealed class PoliceDecalPopup : CustomisationOfferPopup
{
    public string source = "";
    public Action? successCallback;

    protected override string OfferName => "police_decals";
    protected override string Source => source;

    /// <summary>The level's form: its source and what a purchase does there.</summary>
    public void OpenPopup(_DynamicCarProperties? offeredCar, FirebaseEventSource eventSource, Action? callback)
    {
        if (eventSource != FirebaseEventSource.None)
            source = eventSource.ToString();
        if (callback is not null)
            successCallback = callback;
        foreach (var option in buttonController?.Node.GetAllInChildren<CurrencyCustomiseOption>(true) ?? [])
            option.firebaseEventSource = eventSource;
        OpenPopup(offeredCar);
    }

    public override void OpenPopup(_DynamicCarProperties? offeredCar)
    {
        buttonController?.successCallback = successCallback;
        base.OpenPopup(offeredCar);
    }

    public override void Close()
    {
        base.Close();
        CarCustomisationUI.instance.IfExists()?._policeDecal?.IsOn = false;
    }
}
