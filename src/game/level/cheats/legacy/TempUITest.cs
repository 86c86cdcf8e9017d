using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Z5R.CarUpsellDecisionTree;
using Skolvar.Z5R.UI;
using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;

namespace Skolvar;

/// <summary>
/// A bench for the car upsell: a pretend balance that its buttons raise and lower, and a button that counts a level
/// and opens the upsell when the decision for that balance says so.
/// </summary>
public sealed class TempUITest : Component
{
    const int CoinStep = 100;

    public int coinBalance = 6000;
    public Label? coinText;
    public Label? levelText;

    protected override void FirstUpdate() => Refresh();

    public void AddCoins()
    {
        coinBalance += CoinStep;
        Refresh();
    }

    public void ReduceCoins()
    {
        coinBalance -= CoinStep;
        Refresh();
    }

    public void levelCountIncrease()
    {
        CarUpsellManager.IncreaseTheCurrentLevelCount(1);
        Refresh();
        var answer = CarUpsellManager.CanShowPopup(coinBalance);
        if (
            answer.result != UpsellCarsSelectResultEnum.CarsSelected
            || Assets.Load<ITemplate<Popup>>(CarUpsellPopupUIHandler.ResourcePath) is not { } template
            || template.Prototype is not CarUpsellPopupUIHandler popup
            || PopupManager.Instance.IfExists() is not { } popups
        )
            return;
        popup.Init(new CarUpsellPopupUIHandler.Data(answer, coinBalance));
        popups.AddPopup(template, PopupManager.PopupOpenMode.Immediate);
    }

    void Refresh()
    {
        coinText?.Text = coinBalance.ToString(CultureInfo.InvariantCulture);
        levelText?.Text = CarUpsellManager.LevelCurrentCount().ToString(CultureInfo.InvariantCulture);
    }
}
