using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar;

/// <summary>
/// Draws the store's checkout while a purchase waits for the player: what is bought, its price, and plainly that no
/// money is taken. Enter confirms and Esc cancels; the game stands still behind it.
/// </summary>
public sealed class CheckoutOverlay : Component
{
    static CheckoutOverlay? instance;

    public required UiNode sheet;
    public required Image picture;
    public required Label product;
    public required Label price;
    public required Button confirm;
    public required Button cancel;

    Checkout? shown;

    public static bool IsShowing => Backend.Purchases.OnScreen is { Choice: null };

    protected override void Created()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        confirm.Clicked += () => Backend.Purchases.OnScreen?.Confirm();
        cancel.Clicked += () => Backend.Purchases.OnScreen?.Cancel();
    }

    protected override void LateUpdate()
    {
        var checkout = Backend.Purchases.OnScreen is { Choice: null } open ? open : null;
        sheet.Active = checkout is not null;
        if (checkout is null || checkout == shown)
        {
            shown = checkout;
            return;
        }
        shown = checkout;
        picture.Sprite =
            Z5RIAPHelper.CheckoutPicture ?? Z5RGameConstants.GiveMeTheStoreUIDataForThisID(checkout.ProductId).iapImage;
        product.Text = checkout.Title;
        price.Text = checkout.Price;
    }

    // The checkout suspends the game, which keeps every key from the game and its buttons: the sheet takes its two
    // from what the suspension withheld, once it is on screen.
    protected override void Update()
    {
        if (!IsShowing || shown is null)
            return;
        if (Input.TakeWithheld(Key.Enter) && confirm.IsUsable)
            Backend.Purchases.OnScreen?.Confirm();
        else if (Input.TakeWithheld(Key.Escape) && cancel.IsUsable)
            Backend.Purchases.OnScreen?.Cancel();
    }
}
