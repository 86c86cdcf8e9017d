namespace Skolvar.Services;

/// <summary>
/// A checkout that takes no money: the game's own dialog asks the player to confirm, and a confirmed purchase is
/// written to <c>records/purchases.jsonl</c>. While it is open the game stands still, as it does behind a phone's
/// payment sheet. Its switch makes every payment fail; offline, the store cannot be reached at all.
/// </summary>
sealed class LocalPurchases(Switches switches) : IPurchases
{
    readonly RecordFile file = new("purchases");

    public Checkout? OnScreen { get; private set; }

    public void Buy(string productId, string title, string price, Action<PurchaseOutcome> answered)
    {
        if (OnScreen is not null || switches.Network == NetworkSwitch.Offline)
        {
            Routine.Start(Later(() => answered(PurchaseOutcome.Failed)));
            return;
        }
        var checkout = new Checkout(productId, title, price);
        OnScreen = checkout;
        Time.Suspended = true;
        Routine.Start(Await(checkout, answered));
    }

    // The sheet is worked in real time, since game time stands still behind it.
    IEnumerable<Wait> Await(Checkout checkout, Action<PurchaseOutcome> answered)
    {
        while (checkout.Choice is null)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        var outcome =
            checkout.Choice is PurchaseOutcome.Confirmed && switches.Purchases == ServiceSwitch.Fail
                ? PurchaseOutcome.Failed
                : checkout.Choice.Value;
        OnScreen = null;
        Time.Suspended = false;
        file.Append(
            new
            {
                Time = Clock.UtcNow,
                checkout.ProductId,
                checkout.Price,
                Outcome = outcome.ToString(),
            }
        );
        answered(outcome);
    }

    static IEnumerable<Wait> Later(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}
