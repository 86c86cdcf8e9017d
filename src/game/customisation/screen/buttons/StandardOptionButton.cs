using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>An option button of a kind with a palette of fixed options: its picture, lock, badge and offer.</summary>
public abstract class StandardOptionButton : CustomOptionButton
{
    protected abstract CustomiseOptions Kind { get; }

    /// <summary>The finish that the badge and analytics are told of; glossy but for colours.</summary>
    protected virtual Finish FinishShown => Finish.GLOSSY;

    /// <summary>The name of the kind in the log's lines: "Color", "Decal"...</summary>
    protected abstract string LogName { get; }

    protected virtual bool IsUnlocked(CarCustomisation model) => model.isOptionUnlocked(OptionIndex, Kind);

    protected virtual CustomOptionPricing Price(CarCustomisation model) =>
        model.GetCustomOptionPricings(Kind, Finish.GLOSSY).ElementAtOrDefault(OptionIndex) ?? new();

    protected abstract void ShowPicture(CarCustomisation model);

    /// <summary>The model's event of the kind: raised on each selection, unlock and change of finish.</summary>
    protected abstract void Follow(CarCustomisation model);

    /// <summary>Clears that event of every listener, the screen's and the other buttons' included.</summary>
    protected abstract void Unfollow(CarCustomisation model);

    public override void UpdateCustomOptionButton()
    {
        base.UpdateCustomOptionButton();
        if (Model is not { } model)
            return;
        Z5RGameConstants.DebugLog($"CUSTOMISE --> Update {LogName} Option {OptionIndex} Button");
        ShowPicture(model);
        IsLocked = !IsUnlocked(model);
        OptionStatus?.SetStatus(IsLocked, Kind, OptionIndex, Price(model), FinishShown);
        if (!IsSelected)
            return;
        Z5RGameConstants.DebugLog($"CUSTOMISE --> {LogName} Option {OptionIndex} Button Selected");
        PricingPanel.instance.IfExists()?.IsShowing = false;
    }

    public override void OnButtonClick()
    {
        if (Model is not { } model)
            return;
        var n = OptionIndex;
        IsLocked = !IsUnlocked(model);
        Z5RFirebaseEventsManager.SelectCustomisation(
            model.CarScript?.carName ?? "",
            Z5RGameConstants.CurrentCarCategory,
            Z5RGameConstants.Last_Current_Index + 1,
            Kind,
            n + 1,
            IsLocked,
            FinishShown
        );
        if (!IsLocked)
            return;

        var price = Price(model);
        var panel = PricingPanel.instance.IfExists();
        panel?.Pricing = price;
        if (price is { VideoAds: 1, Coins: 0, Keys: 0, Blueprints: 0 })
            model.WatchVideoToSetOption(n, Kind);
        else if (clickedIndex == n && IsSameTapAsBefore)
        {
            panel?.IsShowing = !panel.IsShowing;
            return;
        }
        else if (panel is not null)
        {
            panel.SetupPricingPanel(Kind, n, Node);
            panel.IsShowing = true;
        }

        model.VideoCountUpdated = () =>
        {
            OptionStatus?.SetStatus(true, Kind, n, price, FinishShown);
            PricingPanel.instance.IfExists()?.UpdateUI(Kind, n);
        };
        base.OnButtonClick();
        Remember();
    }

    /// <summary>For colours, a tap counts as the same only in the same finish.</summary>
    protected virtual bool IsSameTapAsBefore => true;

    protected virtual void Remember() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Model is { } model)
            Follow(model);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Model is { } model)
            Unfollow(model);
    }
}
