/*
 * Switches between the deals' main screen and its pack screens by setting which nodes are active,
 * and loads the garage, store, settings and 3D view as stages. OpenPack and BackFromDeals are the
 * two halves of that switch and both record the place in LastOpenPack. The static fields outlive
 * the screen, which is how the chosen car reaches the 3D view's stage.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The deals screen over the store: the main screen and its pack screens, each with a way back.</summary>
public sealed class Deals : UiComponent
{
    public const string SceneName = "Deals";
    public const string CarsViewScene = "DealsCarsView";

    public static Deals? _inst;
    public static bool purchased;
    /// <summary>
    /// It is -1 until a pack is opened or left, 0 after going back, and otherwise the pack's index
    /// plus one: OpenPack(2) stores 3.
    /// </summary>
    public static int LastOpenPack = -1;

    /// <summary>The car chosen for the view in 3D.</summary>
    public static string CarViewin3D = "";

    public Label? coinBalance;
    public UiNode? Deals_IAP_button;
    public required UiNode DealsMainScreen;
    public UiNode[] packScreens = [];

    public void BackFromDeals()
    {
        if (Deals_IAP_button is not null)
            Deals_IAP_button.Active = false;
        LastOpenPack = 0;
        // With no pack screen live the player is already on the main screen, so back means leaving
        // for the garage.
        if (!packScreens.Any(screen => screen.IsLive))
        {
            Stage.Load(Z5RGameConstants.sceneNameGarage);
            return;
        }
        foreach (var screen in packScreens)
            screen.Active = false;
        DealsMainScreen.Active = true;
    }

    /// <summary>Opens one of the pack screens over the main one.</summary>
    public void OpenPack(int index)
    {
        DealsMainScreen.Active = false;
        foreach (var (place, screen) in packScreens.Index())
            screen.Active = place == index;
        LastOpenPack = index + 1;
    }

    public void ViewCarin3D(string CarName)
    {
        CarViewin3D = CarName;
        Stage.Load(CarsViewScene);
    }

    public void IAP_PackOf4CarsDeal() { }

    public void GarageBtn() => Stage.Load(Z5RGameConstants.sceneNameGarage);

    public void SettingsBtn() => Stage.Load(Settings.sceneNameSettings, LoadMode.Additive);

    public void OpenStore()
    {
        Z5RGameConstants.storeComingFrom = "deals_store_button";
        Z5RGameConstants.gameState = GameStates.STORE;
        Stage.Load(Z5RGameConstants.sceneNameStore, LoadMode.Additive);
    }

    protected override void Created()
    {
        // A later instance takes the place only once the earlier one no longer exists.
        if (!_inst.Exists())
            _inst = this;
    }

    protected override void FirstUpdate()
    {
        Z5RAdHelper.ToggleBanner(false);
        coinBalance?.Show(Z5RGameConstants.ConvertNumber(ScoreManager.GetCoinBalance()));
    }
}
