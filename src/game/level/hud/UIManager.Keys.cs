using Skolvar.Engine.UI;

namespace Skolvar;

// The keyboard works the on-screen controls, as a thumb would: a key goes down and comes up, and the control it
// names does what a press and a release of it do. A control that is hidden or locked ignores its key.
public sealed partial class UIManager
{
    /// <summary>The pedals and arrows, which matter while held, and the keys that hold them.</summary>
    public (HoldButton Button, Key Key, Key OtherKey)[] heldByKeys = [];

    public (Key Key, Key OtherKey)[] steeringKeys = [(Key.A, Key.Left), (Key.D, Key.Right)];

    void FollowKeys()
    {
        if (Alert.IsShowing || TextField.IsTyping)
            return;
        foreach (var (button, key, otherKey) in heldByKeys)
            if (Changed(key, otherKey) is { } isHeld)
                button.HoldByKey(isHeld);
        if (steering.IsRunning)
            steering.keyTurn = IsHeld(steeringKeys[1]) - IsHeld(steeringKeys[0]);
    }

    static int IsHeld((Key Key, Key OtherKey) keys) => Input.IsHeld(keys.Key) || Input.IsHeld(keys.OtherKey) ? 1 : 0;

    /// <summary>True when the first of two keys went down, false when the last came up, null otherwise.</summary>
    static bool? Changed(Key key, Key otherKey)
    {
        var isHeld = Input.IsHeld(key) || Input.IsHeld(otherKey);
        if (isHeld && (Input.WasPressed(key) || Input.WasPressed(otherKey)))
            return true;
        if (!isHeld && (Input.WasReleased(key) || Input.WasReleased(otherKey)))
            return false;
        return null;
    }
}
