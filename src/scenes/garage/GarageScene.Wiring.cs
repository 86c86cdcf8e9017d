/*
 * Connects the built interface to the garage's logic in two steps, which Build runs in order.
 * Interface makes the BaseGarageUIManager and gives it the labels, buttons and panels of the Hud;
 * Build adds it to the screen, and Wire then needs it along with the garage. From there clicks go
 * from the buttons to the garage, and the garage's vehicleChanged brings the newly shown car back
 * to the interface and the cameras.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Garage;

// What the interface shows of the garage, and which button calls which of its operations.
public static partial class GarageScene
{
    /// <summary>
    /// Some parts serve twice: the column of ways is both the layout group and the bottom panel, so
    /// hiding it through either field hides the same node. FadePanel is the browsing node, which
    /// holds the card, the arrows and the banner but not the title, wallet or categories.
    /// </summary>
    static BaseGarageUIManager Interface(Hud hud)
    {
        var card = hud.Card;
        hud.Back.Node.Add(new BackButton { _button = hud.Back });
        return new()
        {
            Title = hud.Title,
            CarName = card.Name,
            carDetails = card.Details,
            CarSpeed = card.Speed,
            CoinButtonText = Kit.LabelOf(card.Coins),
            BluePrintsButtonText = Kit.LabelOf(card.Blueprints),
            KeysButtonText = Kit.LabelOf(card.Keys),
            WatchVideoButtonText = Kit.LabelOf(card.Video),
            TestDriveVideoButtonText = Kit.LabelOf(card.TestDriveVideo),
            TestDriveButtonText = Kit.LabelOf(card.TestDrive),
            TestDriveInfoText = card.TestDriveInfo,
            ORtext = card.Or.Get<Label>(),
            CarNumberParent = hud.NumberParent,
            CarNumber = hud.Number,
            CarUnlockByMissionPanelText = card.MissionText,
            purchaseButtonsVerticalLayoutGroup = card.Ways,
            CoinsButton = card.Coins,
            BluePrintsButton = card.Blueprints,
            KeysButton = card.Keys,
            WatchVideoButton = card.Video,
            SelectCurrentCar = card.Select,
            BottomButtonsPanel = card.Ways,
            BottomCarUnlockByMissionPanel = card.MissionPanel,
            BottomCarUnlockByCratePanel = card.CratePanel,
            TestDriveVideoButton = card.TestDriveVideo,
            TestDriveButton = card.TestDrive,
            CustomisationButton = card.Customise,
            UnlockVehicleLabel = card.Locked,
            CarCategoryScrollPanel = hud.Categories.Node,
            FadePanel = hud.Browsing,
            healthBars = card.Health,
            speedBars = card.SpeedBars,
            barON = Palette.Green,
            speedBarON = Palette.Blue,
            barOFF = Palette.Sunken,
            coinBalance = hud.Coins,
            blueprintBalance = hud.Blueprints,
            keyBalance = hud.Keys,
            addCarsInGarage = Silhouette,
            addCarsParentTransform = card.Node,
            iAPPackToDisplays = [.. hud.Banners],
        };
    }

    /// <summary>
    /// Call it once for each garage: the handlers are added and not removed here, so a second call
    /// would make one click on an arrow step two cars.
    /// </summary>
    static void Wire(BaseGarage garage, BaseGarageUIManager ui, Hud hud)
    {
        var card = hud.Card;
        hud.Next.Clicked += garage._Next;
        hud.Previous.Clicked += garage._Previous;
        hud.Next.Hotkey = Key.Right;
        hud.Previous.Hotkey = Key.Left;
        card.Coins.Clicked += garage.CoinPurchaseButton;
        card.Blueprints.Clicked += garage.BluePrintPurchaseButton;
        card.Keys.Clicked += garage.KeyPurchaseButton;
        card.Video.Clicked += garage.WatchVideoToUnlockCar;
        card.TestDriveVideo.Clicked += garage.WatchVideoToTestDriveCar;
        card.TestDrive.Clicked += garage.TestDriveCar;
        card.Select.Clicked += garage.SelectCar;
        // Unlike the other card buttons this one calls the interface, as it opens a screen and
        // leaves the garage's choice of car alone.
        card.Customise.Clicked += ui.OpenCustomisation;
        garage.vehicleChanged += ui.UpdateVehicleDetails;
        // The switcher is looked up at each change and not captured here, so a change of car while
        // there is none is simply passed over.
        garage.vehicleChanged += car => GarageCameraSwitcher.instance.IfExists()?.SwitchCameras(car);
        garage.categoryScroller = hud.Categories.Node.Add(
            new CarCategoryScrolling
            {
                carCategoryScrollingPanel = hud.Categories,
                categoryButtons = hud.CategoryButtons,
            }
        );
    }
}
