using Skolvar.Engine.UI;

namespace Skolvar;

// The keyboard works the on-screen controls, as a thumb would: a key goes down and comes up, and the control it
// names does what a press and a release of it do. A control that is hidden, locked or covered ignores its key; a key
// still held when its control comes back takes it then, so W held through a notice drives as soon as it closes. B, I
// and M, pressed while the opening shot still has the controls away, are done as soon as the controls arrive, and a
// start-up notice that they have answered already is not shown.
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
        else
            KeepNoticeKeysUntilTheControlsCome();
        foreach (var (button, key, otherKey) in heldByKeys)
            // The how-to-play panel covers the pedals, yet the accelerator's key closes it as a press of the pedal would.
            if (button.Node == acc && (Input.WasPressed(key) || Input.WasPressed(otherKey)) && CloseTutorial())
                continue;
            else if (IsHeld((key, otherKey)) == 1 != button.IsHeldByKey)
                HoldByKey(button, key, otherKey);
        if (steering.IsRunning)
            (steering.keyTurn, steering.keySpeed) = (
                IsHeld(steeringKeys[1]) - IsHeld(steeringKeys[0]),
                Car?.speed ?? 0
            );
    }

    /// <summary>
    /// The keys that the start-up notice asks for: each closes it and does what it says. Each does only what its
    /// button shows, so a second press neither unfastens the belt nor starts the engine twice.
    /// </summary>
    public (Key Key, Action Press)[] noticeKeys = [];

    /// <summary>
    /// Other keys whose press waits for the controls as the notice's keys do, such as the map's, which a player may
    /// reach for while the camera still swings round.
    /// </summary>
    public (Key Key, Action Press)[] keysThatWait = [];

    readonly List<Action> keptPresses = [];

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

    // Between the notice and the controls the camera swings round and the learner takes the seat, in a first lesson
    // the learner walks to the car before the notice has shown at all, and a drive may ask for its controls before it
    // is under way, which brings them only then: a B pressed meanwhile is the player's answer to the notice all the
    // same, and waits for the belt's button rather than being lost.
    void KeepNoticeKeysUntilTheControlsCome()
    {
        if (!onScreenUIPanel.Active && !IsRoadCovered)
            foreach (var (key, press) in noticeKeys.Concat(keysThatWait))
                if (Input.WasPressed(key) && Input.Take(key) && !keptPresses.Contains(press))
                    keptPresses.Add(press);
        if (onScreenUIPanel.Active)
            DoKeptPresses();
    }

    /// <summary>Does what the kept keys asked for, and says whether they answered everything the notice asks.</summary>
    bool DoKeptPresses()
    {
        var answered = noticeKeys.Length > 0 && noticeKeys.All(each => keptPresses.Contains(each.Press));
        foreach (var press in keptPresses)
            press();
        keptPresses.Clear();
        return answered;
    }

    /// <summary>
    /// The pedals held down by a key that went down before they could be reached, through a notice, a panel or the
    /// opening shot. They drive as they come, but they are no choice about the belt, whose button was out of reach too:
    /// the belt's rule waits for the first press made with the controls in sight.
    /// </summary>
    readonly HashSet<Node> heldThrough = [];

    bool IsHeldThrough(UiNode pedal) => heldThrough.Contains(pedal);

    void HoldByKey(HoldButton button, Key key, Key otherKey)
    {
        var press = !button.IsHeldByKey;
        if (press && !Input.WasPressed(key) && !Input.WasPressed(otherKey))
            heldThrough.Add(button.Node);
        button.HoldByKey(press);
        if (!button.IsHeldByKey)
            heldThrough.Remove(button.Node);
    }

    static int IsHeld((Key Key, Key OtherKey) keys) => Input.IsHeld(keys.Key) || Input.IsHeld(keys.OtherKey) ? 1 : 0;
}
