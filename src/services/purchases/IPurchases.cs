namespace Skolvar.Services;

/// <summary>How a checkout ended.</summary>
public enum PurchaseOutcome
{
    /// <summary>The player paid; the product is theirs, and the game grants it.</summary>
    Confirmed,

    /// <summary>The player closed the checkout.</summary>
    Cancelled,

    /// <summary>The payment did not go through, or the store could not be reached.</summary>
    Failed,
}

/// <summary>
/// The store's checkout. One purchase at a time: the player confirms or cancels it on a dialog of the game, and the
/// answer comes on a later frame, exactly once for each purchase asked for.
/// </summary>
public interface IPurchases
{
    /// <summary>The checkout on screen, for the screen that draws it; none while no purchase is asked for.</summary>
    Checkout? OnScreen { get; }

    /// <summary>Asks the player to buy a product. A second purchase asked for while one is open fails.</summary>
    /// <param name="title">What the product is called on the checkout.</param>
    /// <param name="price">Its price, as the store writes it.</param>
    void Buy(string productId, string title, string price, Action<PurchaseOutcome> answered);
}

/// <summary>A purchase while the player is asked to confirm it.</summary>
public sealed class Checkout(string productId, string title, string price)
{
    public string ProductId { get; } = productId;
    public string Title { get; } = title;
    public string Price { get; } = price;

    /// <summary>Set by the dialog's buttons; the service answers on the next frame.</summary>
    public PurchaseOutcome? Choice { get; private set; }

    public void Confirm() => Choice ??= PurchaseOutcome.Confirmed;

    public void Cancel() => Choice ??= PurchaseOutcome.Cancelled;
}
