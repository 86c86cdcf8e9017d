using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// Thanks the player for each purchase once it is theirs, and says what it added: one note at a time, over any
/// screen or popup, since a purchase is often made from one. The note takes no pointer, so what lies under it can
/// still be used while it shows.
/// </summary>
public sealed class PurchaseThanks : UiComponent
{
    /// <summary>Long enough to read, short enough not to stand in the way of the next purchase.</summary>
    public const float ShownFor = 3;

    static PurchaseThanks? instance;

    public required UiNode card;
    public required Image picture;
    public required Label contents;

    readonly Queue<Z5RIAPHelper.Receipt> waiting = [];
    float shownAt;

    /// <summary>The purchase being thanked for, if any.</summary>
    public Z5RIAPHelper.Receipt? Showing { get; private set; }

    protected override void Created()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        card.Active = false;
        Z5RIAPHelper.Bought += waiting.Enqueue;
    }

    protected override void Destroyed() => Z5RIAPHelper.Bought -= waiting.Enqueue;

    // Real time, as the store also opens over a paused drive.
    protected override void Update()
    {
        if (Showing is not null && Time.RealNow - shownAt >= ShownFor)
        {
            Showing = null;
            card.Active = false;
        }
        if (Showing is null && waiting.TryDequeue(out var next))
            Show(next);
    }

    void Show(Z5RIAPHelper.Receipt receipt)
    {
        Showing = receipt;
        shownAt = Time.RealNow;
        picture.Sprite = receipt.Picture;
        contents.Text = receipt.Contents;
        card.Active = true;
    }
}
