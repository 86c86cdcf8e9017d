using Skolvar.Engine.UI;
using Skolvar.Z5R.CarUpsellDecisionTree;
using Skolvar.Z5R.Trace;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Three cars around what the player can afford, after every fifth level won: one to buy with coins and drive
/// straight into the next level, or the popup closes.
/// </summary>
public sealed class CarUpsellPopupUIHandler : Popup
{
    public const string ResourcePath = "CarUpsell/Popup/CarUpsellCanvas";

    public sealed record Data(CarsSelectedResult Result, int Coins) : IPopupData;

    public Image? currencyImage;
    public Label? CurrentBalanceText;

    /// <summary>The line under the title, which after a loss speaks of the next try rather than of wins.</summary>
    public LocaliseText? subtitle;
    public Sprite? coinSprite;
    public UpsellHandler[] upsellHandlers = [];

    /// <summary>Where the offer was made, for analytics and the level's source.</summary>
    public string source = "endscreen";

    public bool isBannerActive;

    // Set by the first purchase or drive: a second tap neither pays nor loads again.
    bool driving;

    public override void Init(IPopupData? data)
    {
        base.Init(data);
        if (data is Data offer && Node.IsLive)
            Init(offer.Result, offer.Coins);
    }

    public void Init(CarsSelectedResult carsSelectedResult, int currentCurrency)
    {
        currencyImage?.Sprite = coinSprite;
        CurrentBalanceText?.Show(ConvertNumber(currentCurrency));
        // The offer comes after every fifth win, at the end screen that follows, which may be that of a loss.
        subtitle?.Key = Level_win_lose ? "Upsells.Popup.Text" : "Upsells.Popup.AfterLoss.Text";
        var offers = carsSelectedResult.carUpsellDataList;
        for (var i = 0; i < upsellHandlers.Length && i < offers.Count; i++)
            upsellHandlers[i].Init(offers[i], coinSprite, this);
        isBannerActive = Z5RAdHelper.IsBannerDisplayed;
        Z5RAdHelper.ToggleBanner(false);
        DisplayEvent("show");
    }

    static void DisplayEvent(string action) =>
        Z5RFirebaseHelper.Send(
            "display_upsell_popup",
            ("action", action),
            ("type", "car"),
            ("level", lastPlayedLevelInt),
            ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents())
        );

    /// <summary>Buys the card's car, then drives it; a purchase that is refused leaves the popup as it was.</summary>
    public void BuyButtonPressed(CarUpsellDataToShow card)
    {
        if (driving)
            return;
        var name = card.carData.CarName;
        if (!IsCarUnlocked(name) && !CarUnlock(card))
            return;
        driving = true;
        DriveButtonPressed(card);
        if (CarDynamicData.carDynamicData.IfExists() is { } catalogue)
            CarUpsellManager.SetCarCategoryList(catalogue.SortedDynamicCars, null);
    }

    bool CarUnlock(CarUpsellDataToShow card)
    {
        var price = card.carPurchasePrice;
        var catalogue = CarDynamicData.carDynamicData.IfExists();
        if (catalogue?.GetCarProperties(card.carData.CarName) is not { } car || price <= 0)
            return false;
        // Every card is within the coins the popup opened with; coins spent since then refuse the purchase.
        if (ScoreManager.GetCoinBalance() < price)
        {
            Logger.Log($"CAR UPSELL:--{car._CarName} costs {price} coins, more than the player has");
            return false;
        }
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        fb_total_coins_spent_on_cars += price;
        UnlockCar(car._CarName);
        catalogue.UpdateCategoryLists();
        var label = IsCoinsBought(price);
        Z5RFirebaseHelper.Send(
            "car_unlock",
            ("car_name", car._CarName),
            ("car_no", car._CarNumbInGarage + 1),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevel),
            ("source", source),
            ("session", SessionCounter),
            ("days_since_install", $"{(int)(DateMaster.instance?.returnDays() ?? 1)}"),
            ("gameplays", GamePlayCounter),
            ("coins", price),
            ("coin_used", label),
            ("vehicle_category", car._CarType.ToString())
        );
        Z5RFirebaseHelper.Send(
            "spend_virtual_currency",
            ("item_name", "cars_" + car._CarName),
            ("virtual_currency_name", "coins"),
            ("coins", price),
            ("coin_source", label),
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevel)
        );
        UnlockItemFirebaseEvent(
            "car",
            source: source,
            item_category: car._CarCategory.ToString(),
            item_name: car._CarName,
            item_no: $"{Last_Current_Index + 1}",
            type: "car_coins",
            count: $"{price}",
            curruncy_spent_type: CurruncySpentTypeForEvents.COINS,
            curruncy_spent: label
        );
        return true;
    }

    // The bought car goes straight into the next level, or to the chapter's list after its last.
    void DriveButtonPressed(CarUpsellDataToShow card)
    {
        try
        {
            levelFromSource = source + "_carupsell";
            CurrentCar = card.carData.CarName;
            Stored.Save();
            var level = GameManager.gameManager;
            var scene = Stage.ActiveScene.Name;
            if (LevelListAfter(scene, level?.thisLevelNumber ?? 0) is { } list)
            {
                gameState = GameStates.LEVEL_SELECT;
                Stage.Load(list);
                return;
            }
            if (scene == sceneNameChapterSelect)
            {
                Stage.Load(sceneNameChapterSelect);
                return;
            }
            var next = level!.nextLevelNumber;
            if (Grace_plays < next && !IsInternetAvailable)
            {
                // The car is the player's now: the popup stays, and a later tap drives it.
                driving = false;
                ShowNoInternetPopup();
                return;
            }
            LevelDataManager.LoadNextLevel(
                ScoreManager.isNextLevelUnlocked(level.thisLevelNumber) ? next : level.thisLevelNumber
            );
        }
        catch (Exception error)
        {
            Logger.LogError("DriveButtonPressed have car null : " + error.Message);
            Stage.Load(sceneNameChapterSelect);
        }
    }

    static string? LevelListAfter(string scene, int thisLevel) =>
        curMode == ChapterMode.FREE ? sceneNameLevelSelectFree
        : scene != sceneNameGameOver ? null
        : (curMode, thisLevel) switch
        {
            (ChapterMode.SKOLVAR, 100) => sceneNameLevelSelectSkolvar,
            (ChapterMode.CHALLENGES, 150) => sceneNameLevelSelectMissions,
            (ChapterMode.NIGHT, 100) => sceneNameLevelSelectNight,
            _ => null,
        };

    public void CloseButtonPressed()
    {
        if (driving)
            return;
        DisplayEvent("close");
        Node.Active = false;
        base.Close();
    }

    public override void Close() => CloseButtonPressed();

    public void ShowCarUnlockScreen() { }

    protected override void Destroyed()
    {
        if (isBannerActive)
            Z5RAdHelper.ToggleBanner(true);
    }
}
