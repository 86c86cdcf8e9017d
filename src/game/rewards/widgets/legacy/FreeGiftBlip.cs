using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The badge of an old gift button. Nothing lights it any more, so it keeps its picture clear.</summary>
public sealed class FreeGiftBlip : UiComponent
{
    public Image? blip { get; private set; }

    protected override void Created()
    {
        blip = Node.Get<Image>();
        Clear();
    }

    protected override void OnEnabled() => Clear();

    void Clear()
    {
        if (blip is not null)
            blip.Colour = blip.Colour.WithAlpha(0);
    }
}
