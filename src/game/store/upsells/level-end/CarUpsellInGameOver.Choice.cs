/*
 * Decides what the end-of-level panel offers and keeps its status in step. ShowRightSideCarUpsell
 * tries a customisation first, then walks GameOverCarUpsellOrder through Pass with a rule that
 * accepts or skips a car. The rules both read and write eGameOverCarUpsellStatus, so a verdict
 * depends on what the last showing left there, and the stored order counter stays on the car last
 * shown. Once a car is chosen, InstantiateCar gets a callback that sets the buttons and sends the
 * event. After a purchase or a video, ResetTheCarUpsellButtons works the status out again.
 */
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;
using Status = Skolvar.Z5RGameConstants.GameOverCarUpsellStatusEnum;

namespace Skolvar;

// What the panel offers this time: a customisation, an owned car to drive, or a car to test-drive or buy.
public sealed partial class CarUpsellInGameOver
{
    /// <summary>
    /// The lesson is over as soon as this key exists, whether 1 or 0 is stored under it.
    /// </summary>
    const string CustomisationLessonKey = "FTUE_start_level_3";
    const string CustomisedOnceKey = "cust_unlocked";

    /// <summary>
    /// Falls back to the last played level when there is no game manager.
    /// </summary>
    static int ThisLevelNumber => GameManager.gameManager?.thisLevelNumber ?? lastPlayedLevelInt;

    /// <summary>Chooses what to offer and puts it on the stand; <paramref name="carShown"/> then hears the car's name.</summary>
    public void ShowRightSideCarUpsell(Action<string>? carShown = null)
    {
        // Chains the caller's callback after the panel's own, so the name is reported once the
        // buttons are set. If no car is chosen, neither runs.
        Action Then(Action shown) =>
            carShown is null
                ? shown
                : () =>
                {
                    shown();
                    carShown(ShownName);
                };

        Catalogue?.UpdateCategoryLists();
        // Asked before the VIP test because the call itself turns the alternation over, for VIP
        // players too.
        var customisation = CanDisplayCarCustomisation();
        carCustomisationSelectedCarData = default;
        isShowingCarCustomisation = false;

        if (customisation && !VIPPackPurchased)
        {
            carCustomisationSelectedCarData = CanShowTheCarCustomisationCar();
            carCustomisationSelectedCarData.Print();
            // An empty result has no car and fails this pattern, so the choice falls through to
            // the car offers below.
            if (
                carCustomisationSelectedCarData is { carProperties._CarName: not "", customiseOptionsIndex: >= 0 } offer
            )
            {
                isShowingCarCustomisation = true;
                currentShownUpsellCarProperties = offer.carProperties;
                InstantiateCar(offer.carProperties!._CarName, Then(CustomisationShown));
                return;
            }
        }

        if (AllInOnePurchased || ComboPurchased)
        {
            if (IsRevive)
                SourceForLevelStartEvent = "abandon_review_popup_car_drivenow";
            // The second round is for a player with one eligible car: if it was shown last time,
            // the first round skips it and clears the status, and the second accepts it. With more
            // eligible cars the first round already finds another.
            if (!Pass(OwnedCarRule, Then(CarShown)))
                Pass(OwnedCarRule, Then(CarShown));
            return;
        }
        if (IsRevive)
            SourceForLevelStartEvent = "abandon_review_popup_test_drive";
        // With nothing to test-drive or buy, an owned car is offered instead.
        if (!Pass(TestDriveRule, Then(TestDriveCarShown)))
            Pass(OwnedCarRule, Then(CarShown));
    }

    enum Verdict
    {
        Skip,
        Show,
    }

    // At most one round of the order, from the stored place on; the place stays on the car shown.
    bool Pass(Func<_DynamicCarProperties, Verdict> rule, Action shown)
    {
        var order = GameOverCarUpsellOrder;
        // Wraps at the end: with five entries and the counter at 4, the places tried are 4, 0, 1,
        // 2, 3. An empty order gives false at once.
        for (var step = 0; step < order.Length; step++)
        {
            // Also catches a stored place that lies beyond the end of the present order.
            if (GameOverScreenCarUpsellOrderCounterRight >= order.Length)
                GameOverScreenCarUpsellOrderCounterRight = 0;
            var car = Sorted(order[GameOverScreenCarUpsellOrderCounterRight], ignoreCase: true);
            if (car is not null && rule(car) == Verdict.Show)
            {
                currentShownUpsellCarProperties = car;
                // Leaves before the counter moves, so the next showing meets this car first and
                // the rule decides by the status whether to pass it over.
                InstantiateCar(car._CarName, shown);
                return true;
            }
            GameOverScreenCarUpsellOrderCounterRight++;
        }
        return false;
    }

    // Only owned cars besides the one driven, and none twice running unless it is the only one.
    Verdict OwnedCarRule(_DynamicCarProperties car)
    {
        if (!Owned(car) || car._CarName == CurrentCar || !CarCanBeDisplayAssetBundleCheck(car))
            return Verdict.Skip;
        // The counter still stands on the car shown last time. Clearing the status skips that one
        // car and lets the next eligible one through: after A, with B also eligible, B is shown.
        if (eGameOverCarUpsellStatus == Status.DriveButtonShown)
        {
            eGameOverCarUpsellStatus = Status.None;
            return Verdict.Skip;
        }
        eGameOverCarUpsellStatus = Status.DriveButtonShown;
        return Verdict.Show;
    }

    /// <summary>
    /// Skips without touching the status for the owned car being driven, and on the revive offer
    /// for cars with no test drive; other skips clear it. A car with test-drive videos left is
    /// offered for a test drive, one with none left for sale.
    /// </summary>
    Verdict TestDriveRule(_DynamicCarProperties car)
    {
        if (Owned(car) && car._CarName == CurrentCar)
            return Verdict.Skip;
        if (!CarCanBeDisplayAssetBundleCheck(car) || Owned(car))
            return Reset();
        if (!car._IsTestDrive)
            return IsRevive ? Verdict.Skip : Reset();
        if (BaseGarage.TestDriveVideosLeft(car) >= 1)
        {
            // These states mean this car had its turn last time, so it is passed over.
            // TestDriveShownInterest is not among them: a player who tapped for a video but still
            // has some to watch sees the same car again.
            if (
                eGameOverCarUpsellStatus
                is Status.TestDriveShown
                    or Status.UpsellOptionShown
                    or Status.UpsellOptionShownInterest
            )
                return Reset();
            eGameOverCarUpsellStatus = Status.TestDriveShown;
            return Verdict.Show;
        }
        // Test-driven already: its ways to buy, once, after the levels driven with it.
        currentShownUpsellCarProperties = car;
        // With no way left to buy the car the status is cleared, so the test below fails and the
        // car is skipped.
        if (!CheckForUpSellOptionCountAvailability(car))
            eGameOverCarUpsellStatus = Status.None;
        // UnlockTestDriveByAds leaves this status after the last test-drive video. It becomes
        // UpsellOptionShown here, so the next showing no longer matches and moves on.
        if (eGameOverCarUpsellStatus == Status.TestDriveNowButtonShownInterest)
        {
            eGameOverCarUpsellStatus = Status.UpsellOptionShown;
            return Verdict.Show;
        }
        return Reset();

        static Verdict Reset()
        {
            eGameOverCarUpsellStatus = Status.None;
            return Verdict.Skip;
        }
    }

    /// <summary>Whether this showing may offer customisation; every call turns the alternation over.</summary>
    public bool CanDisplayCarCustomisation()
    {
        var level = ThisLevelNumber;
        var lesson =
            isNewUser
            && !Stored.Has(CustomisedOnceKey)
            && curMode == ChapterMode.SKOLVAR
            && level == 3
            && !Stored.Has(CustomisationLessonKey);
        // Level 4 and the lesson force the offer on; other levels flip it. Called once per level,
        // 4 gives true, 5 false, 6 true. The flip comes before the tests below, so a lost level or
        // a revive uses up a turn as well.
        ShowCarCustomisationInLevelEndToggle = lesson || level == 4 || !ShowCarCustomisationInLevelEndToggle;
        // A car just test-driven keeps its turn to be sold, so customisation gives way to it.
        return ShowCarCustomisationInLevelEndToggle
            && GameOverUpsellCarCustomiseEnable != 0
            && !IsRevive
            && Level_win_lose
            && eGameOverCarUpsellStatus != Status.TestDriveNowButtonShownInterest;
    }

    /// <summary>The next locked option to offer, walking the owned cars from the stored one and the order's entries.</summary>
    public CarCustomisationSelectedCarData CanShowTheCarCustomisationCar()
    {
        var result = default(CarCustomisationSelectedCarData);
        if (Catalogue is not { } catalogue)
            return result;
        var owned = catalogue.GetUnlockedCarList();
        var order = Assets.Load<CarCustomisationUpsellOrderData>(CarCustomisationUpsellOrderData.ResourcePath);
        // A stored car that is not in the owned list yields no offer at all.
        var i = owned.IndexOf(CarNameForCarCustomisationInLevelEnd);
        if (i < 0)
            return result;
        // One visit more than there are cars, because the first visit starts at the stored entry
        // and not at the first. With A and B owned and entry 5 stored for A, the walk is A from 5,
        // B from 0, then A from 0.
        for (var round = 0; round <= owned.Count; round++)
        {
            if (i >= owned.Count)
                i = 0;
            var name = CarNameForCarCustomisationInLevelEnd = owned[i];
            if (name != "" && order is not null && Sorted(name) is { } car && CarCanBeDisplayAssetBundleCheck(car))
            {
                var entries = order.carCustomisationUpsellObjectData;
                for (var k = CarCustomisationOptionsForLevelEndCustomise; k < entries.Length; k++)
                {
                    // A new object, so that setting the finish below does not write into the
                    // loaded order.
                    var entry = new CarCustomisationUpsellObjectData(entries[k]);
                    // Stored before the tests, so the next call goes on after this entry whether
                    // it was offered or skipped: an offer at 2 leaves 3.
                    CarCustomisationOptionsForLevelEndCustomise = k + 1;
                    if (!car._CustomiseOption.HasFlag(entry.customiseOptions))
                        continue;
                    // Only colours bring their own finish; other options are checked against the
                    // finish the car wears now.
                    if (entry.customiseOptions != CustomiseOptions.COLORS)
                        entry.finishType = CarCustomisationUtility.CurrentFinishForCar(name);
                    var state = catalogue.IsCustomisationUnlockedForCar(
                        car,
                        entry.customiseOptions,
                        entry.customOptionType,
                        entry.finishType
                    );
                    if (state != CustomisationUpsellState.NotUnlocked)
                        continue;
                    var index = catalogue.GetCustomisationOptionIndexFromCustomisationType(
                        car,
                        entry.customiseOptions,
                        entry.customOptionType,
                        CarPaintFinish.Type.GLOSSY
                    );
                    result.SetCarCustomisationSelectedCarData(
                        car,
                        entry.customiseOptions,
                        entry.customOptionType,
                        index,
                        CustomisationUpsellState.NotUnlocked,
                        entry.finishType
                    );
                    return result;
                }
            }
            // This car has no entry left to offer, so the next one starts from the first entry.
            CarCustomisationOptionsForLevelEndCustomise = 0;
            i++;
        }
        return result;
    }

    /// <summary>Whether the car can be bought in a way that the remote options allow.</summary>
    public bool CheckForUpSellOptionCountAvailability(_DynamicCarProperties car)
    {
        // Coins and videos also need an amount above zero: a car sold only for coins with a value
        // of 0 counts as not for sale.
        var (coins, videos, money) = BuyOptions(car);
        return (coins && car._CoinValue > 0) || (videos && car._AdsValue > 0) || money;
    }

    /// <summary>
    /// Each way needs both the remote option and the car's own flag.
    /// </summary>
    static (bool Coins, bool Videos, bool Money) BuyOptions(_DynamicCarProperties car) =>
        (
            carUpsellOption.HasFlag(CarUpsellOption.Coins) && car._UnlockByCoin,
            carUpsellOption.HasFlag(CarUpsellOption.VideoAds) && car._UnlockByAds,
            carUpsellOption.HasFlag(CarUpsellOption.IAP) && car._UnlockByIAP
        );

    /// <summary>A built-in car can always be shown; a downloadable one only once it is on the device.</summary>
    public bool CarCanBeDisplayAssetBundleCheck(_DynamicCarProperties car) =>
        !car.isAssetBundle || Z5R.CarUpsellDecisionTree.CarUpsellManager.IsThisAssetBundleCarDownloaded(car._CarName);

    public void ResetTheCarUpsellButtonsNow() => ResetTheCarUpsellButtons(currentShownUpsellCarProperties);

    public void ResetTheCarUpsellButtonsNow(_DynamicCarProperties? car) => ResetTheCarUpsellButtons(car);

    /// <summary>After the car was bought or a video paid towards it: the status follows, and the buttons.</summary>
    public void ResetTheCarUpsellButtons(_DynamicCarProperties? car)
    {
        Catalogue?.UpdateCategoryLists();
        if (car is null || car._CarName == "")
            return;
        // Looked up again by name after the lists were refreshed; the car passed in serves only if
        // that finds nothing.
        car = Sorted(car._CarName) ?? car;
        currentShownUpsellCarProperties = car;
        // Ownership wins over the rest. A car whose test-drive videos are all paid gets the
        // drive-now buttons, unless it is already being offered for sale; then, as in the
        // remaining cases, the status stays.
        if (Owned(car))
            eGameOverCarUpsellStatus = Status.DriveButtonShown;
        else if (
            car._IsTestDrive
            && BaseGarage.TestDriveVideosLeft(car) <= 0
            && eGameOverCarUpsellStatus is not (Status.UpsellOptionShown or Status.UpsellOptionShownInterest)
        )
            eGameOverCarUpsellStatus = Status.TestDriveNowButtonShown;
        ShowTheCarUpsellButtonsAccordingToThePara(eGameOverCarUpsellStatus, car);
    }

    void CarShown()
    {
        ShowTheCarUpsellButtonsAccordingToThePara(eGameOverCarUpsellStatus, currentShownUpsellCarProperties);
        RightSideUpsellEvent("show", eGameOverCarUpsellStatus, CarUpsellOption.None);
    }

    /// <summary>
    /// Unlike CarShown, sends no show event on the revive offer.
    /// </summary>
    void TestDriveCarShown()
    {
        ShowTheCarUpsellButtonsAccordingToThePara(eGameOverCarUpsellStatus, currentShownUpsellCarProperties);
        if (!IsRevive)
            RightSideUpsellEvent("show", eGameOverCarUpsellStatus, CarUpsellOption.None);
    }

    static void LogProblem(string message) => Logger.LogError(DEBUG_PREFIX + message);
}
