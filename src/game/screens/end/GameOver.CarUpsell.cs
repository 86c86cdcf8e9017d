/*
 * Offers cars in a popup over the end screen. Open runs this iterator late in its sequence; the
 * part before the wait decides, fills and adds the popup. Each reason for not showing one ends the
 * iterator there, a caught exception included, so the banner is hidden only after a popup was
 * added.
 */
using Skolvar.Z5R.CarUpsellDecisionTree;
using Skolvar.Z5R.Trace;
using Skolvar.Z5R.UI;
using static Skolvar.Z5R.CarUpsellDecisionTree.CarUpsellConstants;

namespace Skolvar;

// Every fifth level won, three cars around what the player can afford.
public sealed partial class GameOver
{
    const float UpsellBannerDelay = 1;

    public IEnumerable<Wait> ShowCarUpsellPopupIfPossible()
    {
        CarsSelectedResult result;
        try
        {
            result = CarUpsellManager.CanShowPopup(ScoreManager.GetCoinBalance());
            if (result.result != UpsellCarsSelectResultEnum.CarsSelected)
                yield break;
            var template = Assets.Load<ITemplate<Popup>>(CarUpsellPopupUIHandler.ResourcePath);
            if (
                template?.Prototype is not CarUpsellPopupUIHandler popup
                || PopupManager.Instance.IfExists() is not { } popups
            )
                yield break;
            // Init works on the template's prototype, so it has to come before AddPopup is handed
            // that template.
            popup.Init(new CarUpsellPopupUIHandler.Data(result, ScoreManager.GetCoinBalance()));
            popups.AddPopup(template, PopupManager.PopupOpenMode.Immediate);
        }
        catch (Exception error)
        {
            Logger.LogException(error);
            yield break;
        }
        // The screen shows its banner as it opens; the offer keeps it away.
        yield return Wait.RealSeconds(UpsellBannerDelay);
        Z5RAdHelper.ToggleBanner(false);
    }
}
