using Skolvar.Engine.UI;
using Skolvar.Z5R.Events;
using Skolvar.Z5R.UI;

namespace Skolvar.Z5R.SpinWheel;

/// <summary>
/// The wheel's widget on a screen: the countdown and key price until a free spin is due, and the button that opens
/// the wheel's popup. A spin bought here opens the popup by itself.
/// </summary>
public sealed class SpinWheelUIHandler : Component
{
    public required SpinWheelStatusHandler statusHandler;

    /// <summary>Makes the popup for the widget's source.</summary>
    public required Func<FirebaseEventSource, ITemplate<Popup>> spinWheelPopup;
    public UiNode? tapPointer;
    public FirebaseEventSource source;

    public bool isPopupTriggeredForPurchase { get; private set; }

    public SpinWheelStatusHandler StatusHandler => statusHandler;

    protected override void Created()
    {
        statusHandler.source = source;
        statusHandler.spinAgainButtonName = "on_screen";
        EventBroker.AddListener(SpinWheelStatusHandler.spinWheelUnlockedEvent, OnUnlocked);
        EventBroker.AddListener(SpinWheelStatusHandler.spinWheelRewardedEvent, OnSpinWheelRewarded);
    }

    protected override void Destroyed()
    {
        EventBroker.RemoveListener(SpinWheelStatusHandler.spinWheelUnlockedEvent, OnUnlocked);
        EventBroker.RemoveListener(SpinWheelStatusHandler.spinWheelRewardedEvent, OnSpinWheelRewarded);
    }

    public void Spin()
    {
        // A popup already on show, or on its way, is not opened twice.
        if (PopupManager.Instance?.GetCurrentPopup() is SpinWheelPopup { CurrentState: not Popup.State.Closed })
            return;
        if (statusHandler.IsUnlockedWithTimerReset() && !statusHandler.IsPurchaseUnlock)
            Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "button_name", "spin_again_timer_reset", false);
        Z5RFirebaseEventsManager.ScreenButtonTap("minigame", source.ToString());
        PopupManager.Instance?.AddPopup(spinWheelPopup(source), PopupManager.PopupOpenMode.Immediate);
    }

    void OnUnlocked()
    {
        statusHandler.Node.Active = false;
        tapPointer?.Active = true;
        if (statusHandler.IsPurchaseUnlock && !isPopupTriggeredForPurchase)
        {
            isPopupTriggeredForPurchase = true;
            Spin();
        }
    }

    void OnSpinWheelRewarded()
    {
        isPopupTriggeredForPurchase = false;
        statusHandler.Reset();
        // The new countdown first: shown again with the old one, which has run out, it would unlock the wheel at once.
        statusHandler.UpdateUI();
        statusHandler.Node.Active = true;
        tapPointer?.Active = false;
    }
}
