namespace Skolvar.Z5R.CarUpsellDecisionTree;

public static class CarUpsellConstants
{
    /// <summary>Levels won since the last offer, stored.</summary>
    public const string CurrentCountToShowPopupKey = "CountToShowPopup";

    /// <summary>The counter stops here; an offer is weighed once it has got this far.</summary>
    public const int CountToShowPopup = 5;

    /// <summary>The stored price categories, with the cars already offered marked.</summary>
    public const string fileNameToStore = "CarUpsellData";

    /// <summary>The only cars that the popup offers; within a price, the earlier first.</summary>
    public static IReadOnlyList<string> carNameListToShow => Z5RGameConstants.GameOverCarUpsellOrder;

    public enum CarUpsellType
    {
        None,
        NoDiscounted,
        Discount,
        HigherDiscount,
        Max,
    }

    public enum UpsellCarsSelectResultEnum
    {
        None,
        NotEnoughCoins,
        CarsSelected,
        CarsNotFound,
        Max,
    }
}
