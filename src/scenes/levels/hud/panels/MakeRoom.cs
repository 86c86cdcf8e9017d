using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Levels;

/// <summary>Moves other nodes sideways while its own is shown, and back when it is hidden.</summary>
sealed class MakeRoom(float shift, params UiNode[] moved) : UiComponent
{
    bool shifted;

    protected override void OnEnabled() => Shift(true);

    protected override void OnDisabled() => Shift(false);

    void Shift(bool aside)
    {
        if (shifted == aside)
            return;
        shifted = aside;
        foreach (var node in moved)
            node.Offset += new Vector2(aside ? shift : -shift, 0);
    }
}
