using Skolvar.Engine.UI;

namespace Skolvar;

// The keyboard works the on-screen controls, as a thumb would: a key goes down and comes up, and the control it
// names does what a press and a release of it do. A control that is hidden, locked or covered ignores its key; a key
// still held when its control comes back takes it then, so W held through a notice drives as soon as it closes.
public sealed partial class UIManager
{
    /// <summary>The pedals and arrows, which matter while held, and the keys that hold them.</summary>
    public (HoldButton Button, Key Key, Key OtherKey)[] heldByKeys = [];

    public (Key Key, Key OtherKey)[] steeringKeys = [(Key.A, Key.Left), (Key.D, Key.Right)];

    void FollowKeys()
    {
        if (Alert.IsShowing || TextField.IsTyping)
            return;
        if (notificationPanelFull.Active)
            AnswerNotice();
        foreach (var (button, key, otherKey) in heldByKeys)
            // The how-to-play panel covers the pedals, yet the accelerator's key closes it as a press of the pedal would.
            if (button.Node == acc && (Input.WasPressed(key) || Input.WasPressed(otherKey)) && CloseTutorial())
                continue;
            else if (IsHeld((key, otherKey)) == 1 != button.IsHeldByKey)
                button.HoldByKey(!button.IsHeldByKey);
        if (steering.IsRunning)
            (steering.keyTurn, steering.keySpeed) = (
                IsHeld(steeringKeys[1]) - IsHeld(steeringKeys[0]),
                Car?.speed ?? 0
            );
    }

    /// <summary>The keys that the start-up notice asks for: each closes it and does what it says.</summary>
    public (Key Key, Action Press)[] noticeKeys = [];

    // The notice says "press B, then press I": those keys answer it rather than wait behind it.
    void AnswerNotice()
    {
        foreach (var (key, press) in noticeKeys)
            if (Input.WasPressed(key) && Input.Take(key))
            {
                OKOnFullNotification();
                press();
                return;
            }
    }

    static int IsHeld((Key Key, Key OtherKey) keys) => Input.IsHeld(keys.Key) || Input.IsHeld(keys.OtherKey) ? 1 : 0;
}
