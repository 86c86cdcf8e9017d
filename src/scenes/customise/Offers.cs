using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

/// <summary>The offers of what is locked: the two spectrums and the police livery, each in two wordings in turn.</summary>
public static class Offers
{
    public static readonly ITemplate<ColorSpectrumPopup>[] ColourSpectrum =
    [
        Offer<ColorSpectrumPopup>(
            "customise/spectrum",
            "Customise.ColorOffer.Title",
            "Customise.ColorOffer.Text",
            CustomiseOptions.COLORS
        ),
        Offer<ColorSpectrumPopup>(
            "customise/spectrum",
            "Customise.ColorOffer2.Title",
            "Customise.ColorOffer2.Text",
            CustomiseOptions.COLORS
        ),
    ];

    public static readonly ITemplate<NeonSpectrumPopup>[] NeonSpectrum =
    [
        Offer<NeonSpectrumPopup>(
            "customise/kind-neon",
            "Customise.NeonOffer.Title",
            "Customise.NeonOffer.Text",
            CustomiseOptions.NEONS
        ),
        Offer<NeonSpectrumPopup>(
            "customise/kind-neon",
            "Customise.NeonOffer2.Title",
            "Customise.NeonOffer2.Text",
            CustomiseOptions.NEONS
        ),
    ];

    public static readonly ITemplate<PoliceDecalPopup>[] PoliceDecal =
    [
        Offer<PoliceDecalPopup>(
            "customise/kind-police",
            "Customise.PoliceOffer.Title",
            "Customise.PoliceOffer.Text",
            CustomiseOptions.POLICE_DECAL
        ),
        Offer<PoliceDecalPopup>(
            "customise/kind-police",
            "Customise.PoliceOffer2.Title",
            "Customise.PoliceOffer2.Text",
            CustomiseOptions.POLICE_DECAL
        ),
    ];

    /// <summary>The police livery's offer after a police bust, over the bust's panel.</summary>
    public static CopBustingPoliceDecalPopupManager AfterBust(UiNode canvas)
    {
        var parent = new UiNode("Police livery offer").Fill();
        canvas.With(parent);
        return parent.Add(
            new CopBustingPoliceDecalPopupManager { popupParentCanvas = parent, policeDecalPopupPerfabs = PoliceDecal }
        );
    }

    /// <summary>The number of ways to pay that an offer shows at most.</summary>
    const int Ways = 3;

    static readonly Sprite?[] CurrencyIcons =
    [
        Sprite.Load("icons/video"),
        Sprite.Load("icons/key"),
        Sprite.Load("icons/coin"),
        Sprite.Load("icons/blueprint"),
        null,
    ];

    static Template<T> Offer<T>(string picture, string title, string text, CustomiseOptions kind)
        where T : CustomisationOfferPopup, new() =>
        new(() =>
        {
            var root = new UiNode("Offer").Fill();
            var art = Kit.Picture(picture, 96, 96).Node;
            var message = Kit.Paragraph(text).Tinted(Palette.Muted);
            var (row, controller) = PriceRow(kind);
            var close = Kit.Button("Customise.NotNow.Button");
            close.Node.Sized(160, 48);
            UiNode[] parts = SoldForMoney(kind)
                ? [art, message.Node, row, MoneyOption(kind, controller, picture), close.Node]
                : [art, message.Node, row, close.Node];
            var dialog = Kit.Dialog(root, title, parts);
            var popup = root.Add(new T { popup = dialog, buttonController = controller });
            close.Clicked += popup.Close;
            close.Hotkey = Key.Escape;
            return popup;
        });

    /// <summary>A button a way to pay, in the order coins, blueprints, keys, videos, with "or" between them.</summary>
    static (UiNode Row, CurrencyButtonController Controller) PriceRow(CustomiseOptions kind)
    {
        var parts = new List<UiNode>();
        var separators = new List<UiNode>();
        for (var place = 0; place < Ways; place++)
        {
            if (place > 0)
            {
                var or = Kit.Text("Customise.Or.Text", TextSize.Small).Tinted(Palette.Muted).Node;
                separators.Add(or);
                parts.Add(or);
            }
            parts.Add(PriceOption(kind));
        }
        // Three ways and their words between them fit inside the dialog's margins.
        var row = Kit.Row(8, [.. parts]);
        row.Name = "Prices";
        var controller = row.Add(new CurrencyButtonController { buttonSeparators = [.. separators] });
        return (row, controller);
    }

    // The colour spectrum is sold for money as a pack for every car, by the store.
    static bool SoldForMoney(CustomiseOptions kind) => kind is CustomiseOptions.NEONS or CustomiseOptions.POLICE_DECAL;

    /// <summary>
    /// The option's price in money, under its prices in currency; hidden where the car's price has none. The
    /// checkout shows the offer's picture.
    /// </summary>
    static UiNode MoneyOption(CustomiseOptions kind, CurrencyButtonController controller, string picture)
    {
        var buy = Kit.BuyButton(Caption.Blank);
        buy.Node.Name = "Money price";
        buy.Node.Sized(200, 52);
        var purchase = buy.Node.Add(
            new PurchaseButton
            {
                button = buy,
                value = buy.Node.GetInChildren<Label>(),
                checkoutPicture = Sprite.Load(picture),
            }
        );
        var option = buy.Node.Add(
            new IAPCustomiseOption
            {
                customiseOption = kind,
                optionIndex = kind == CustomiseOptions.POLICE_DECAL ? 0 : 4,
                firebaseEventSource = FirebaseEventSource.catalogue_customisation,
                IAPButton = purchase,
            }
        );
        // A purchase ends as the offer's other prices do: the level's police offer restarts the drive.
        option.SetCallback(controller.PurchaseSuccess);
        return buy.Node;
    }

    static UiNode PriceOption(CustomiseOptions kind)
    {
        var button = Kit.PriceButton("coin");
        button.Node.Sized(128, 52);
        var icon = button.Node.GetInChildren<Image>();
        var value = button.Node.GetInChildren<Label>();
        button.Node.Add(
            new CurrencyPurchaseButton
            {
                button = button,
                icon = icon,
                value = value,
                currencyIcons = CurrencyIcons,
            }
        );
        var option = button.Node.Add(
            new CurrencyCustomiseOption
            {
                customiseOption = kind,
                optionIndex = kind == CustomiseOptions.POLICE_DECAL ? 0 : 4,
                firebaseEventSource = FirebaseEventSource.catalogue_customisation,
                purchaseButton = button.Node.Get<CurrencyPurchaseButton>(),
            }
        );
        return option.Node;
    }
}
