using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

/// <summary>
/// The customise screen over the garage: a dock of the kinds that the car on show offers and, once one is open, its
/// palette along the bottom, with the finishes, the spectrum pickers, the pricing panel and the offers. A file for
/// each part.
/// </summary>
public static partial class CustomiseScreen
{
    const float Margin = 16;
    const float PanelWidth = 912;
    const float PanelHeight = 236;

    /// <summary>Lays the screen over a garage scene. <paramref name="garageInterface"/> is hidden while a kind is open.</summary>
    public static CarCustomisationUI AddTo(Scene scene, UiNode? garageInterface)
    {
        ShowroomLights.AddTo(scene);
        var canvas = Kit.Screen(scene, "Customise", CanvasOrder.Screen + 1);
        var dock = KindDock();
        var options = OptionsPanel();
        var finishes = FinishPanel();
        var pricing = PricingPanelNode();
        var wallet = Wallet();
        var offers = new UiNode("Offers").Fill();
        var openKind = new UiNode("Open kind").Fill().With(options.Node, wallet);
        openKind.Active = false;
        var customisePanel = new UiNode("Customise panel")
            .Fill()
            .With(dock.Node, openKind, finishes.Node, pricing.Node);
        canvas.With(customisePanel, offers);

        var screen = canvas.Add(
            new CarCustomisationUI
            {
                _CustomisePanel = customisePanel,
                _CustomiseOptionPanel = dock.Node,
                _CustomiseButtonsPanel = openKind,
                ResetButton = options.Clear,
                ResetAllButton = dock.ClearAll,
                ClearButtonPanel = options.ClearPanel,
                ButtonsPanel = options.Header,
                _color = dock.Toggles[0],
                _decal = dock.Toggles[1],
                _rim = dock.Toggles[2],
                _spoiler = dock.Toggles[3],
                _neon = dock.Toggles[4],
                _policeDecal = dock.Toggles[5],
                _ColorPallete = options.Palettes[0],
                _DecalPallete = options.Palettes[1],
                _RimPallete = options.Palettes[2],
                _SpoilerPallete = options.Palettes[3],
                _NeonPallete = options.Palettes[4],
                _SpectrumPenalGO = options.ColourSpectrum,
                _NeonSpectrumPanelGO = options.NeonSpectrum,
                colorSpectrumParentPopupCanvas = offers,
                neonSpectrumParentPopupCanvas = offers,
                policeDecalParentPopupCanvas = offers,
                colorSpectrumPopupPrefab = Offers.ColourSpectrum,
                neonSpectrumPopupPrefab = Offers.NeonSpectrum,
                policeDecalPopupPerfabs = Offers.PoliceDecal,
                garageInterface = garageInterface,
                KindTitle = options.Title,
                framingLift = 0.16f,
            }
        );
        Wire(screen, dock, options);
        options.PoliceNote.Add(new KindNote(screen, CustomiseOptions.POLICE_DECAL));
        return screen;
    }

    static void Wire(CarCustomisationUI screen, Dock dock, Options options)
    {
        dock.ClearAll.Clicked += screen.ResetAll;
        options.Done.Clicked += () => screen.BackButtonPressed();
        options.ColourSpectrumDone.Clicked += screen.CloseColorSpectrumPanel;
        options.NeonSpectrumDone.Clicked += screen.CloseNeonSpectrumPanel;
        options.ColourSpectrumSlot.Used += screen.ColorOptionClickedForColorSpectrum;
        options.NeonSpectrumSlot.Used += screen.NeonOptionClickedForNeonSpectrum;
    }

    /// <summary>The balances, for a player who is about to spend them.</summary>
    static UiNode Wallet()
    {
        // In the garage's order.
        Counter[] chips = [Kit.CurrencyChip("coin"), Kit.CurrencyChip("blueprint"), Kit.CurrencyChip("key")];
        var row = Kit.Row(8, [.. chips.Select(chip => chip.Node)]);
        row.Name = "Wallet";
        row.At(Anchor.TopRight, -Margin - 8, -Margin - 8);
        row.Add(new WalletChips(chips[0], chips[2], chips[1]));
        return row;
    }
}
