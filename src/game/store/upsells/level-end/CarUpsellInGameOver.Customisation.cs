/*
 * Presents one locked option on an owned car and, when it is selected, applies it and drives on.
 * CustomisationShown runs as the callback once the car is chosen, fills the sub-panel from
 * carCustomisationSelectedCarData and then tries the lesson. The same stored offer is read again
 * by the select button and the lesson event, so it must stay unchanged while the panel is up.
 */
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The customisation offer: its sub-panel, the level-3 lesson, and Select, which drives on with the option.
public sealed partial class CarUpsellInGameOver
{
    /// <summary>
    /// In seconds, the time the lesson keeps the next button waiting.
    /// </summary>
    const float NextButtonDelay = 2.5f;

    void CustomisationShown()
    {
        var offer = carCustomisationSelectedCarData;
        carCustomisationUpsellUIHandler?.Init(
            CustomisationUpsellState.NotUnlocked,
            offer.customiseOptions,
            offer.customiseOptionsIndex,
            offer.finishType,
            null
        );
        ShowTheCarUpsellButtonsAccordingToThePara(eGameOverCarUpsellStatus, offer.carProperties);
        RightSideUpsellEvent("show", eGameOverCarUpsellStatus, CarUpsellOption.None);
        TryTheCustomisationLesson(offer);
    }

    // Once: a new player who can afford the option at lesson 3 is shown the panel before anything else.
    void TryTheCustomisationLesson(CarCustomisationSelectedCarData offer)
    {
        if (curMode != ChapterMode.SKOLVAR || ThisLevelNumber != 3 || Stored.Has(CustomisationLessonKey))
            return;
        // Null when there is no customisation model or the index lies outside the price list, and
        // then the option counts as not affordable.
        var price = CarCustomisation
            .instance.IfExists()
            ?.GetCustomOptionPricings(offer.customiseOptions, offer.finishType)
            .ElementAtOrDefault(offer.customiseOptionsIndex);
        // One currency is enough, and a price of zero is no way to pay: at 100 coins, 0 keys and 0
        // blueprints, a player needs the 100 coins, however many keys there are.
        var affordable =
            price is not null
            && (
                (price.Coins > 0 && ScoreManager.GetCoinBalance() >= price.Coins)
                || (price.Keys > 0 && ScoreManager.GetKeysBalance() >= price.Keys)
                || (price.Blueprints > 0 && ScoreManager.GetBluePrintsBalance() >= price.Blueprints)
            );
        // Either branch stores the key, so a player who cannot afford the option has used up the
        // lesson too.
        if (affordable && isNewUser && !Stored.Has(CustomisedOnceKey) && Level_win_lose)
        {
            Stored.SaveInt(CustomisationLessonKey, 1);
            GameOver.inst.IfExists()?.highlighter?.HighlightRightUpsell();
            Run(ShowNextButtonDelayed());
            CustomisationFTUEEvent("shown");
        }
        else
            Stored.SaveInt(CustomisationLessonKey, 0);
    }

    public IEnumerable<Wait> ShowNextButtonDelayed()
    {
        yield return Wait.Seconds(NextButtonDelay);
        // The screen may have gone during the wait, so it is looked up only now.
        GameOver.inst.IfExists()?.highlighter?.EnableItemInBottomPanel(GameOverHighlighter.BTM_PANEL_NEXT);
    }

    /// <summary>Puts the option on the car and drives on with it.</summary>
    public void CarCustomisationSelectButtonPressed()
    {
        if (carCustomisationUpsellUIHandler is not { } panel || leaving)
            return;
        var offer = carCustomisationSelectedCarData;
        // The option goes on before the drive starts; without a model the drive still goes ahead.
        if (CarCustomisation.instance.IfExists() is { } model && offer.carProperties is { _CarName: not "" })
            model.ApplyCustomisationForUpsell(offer.customiseOptions, offer.customiseOptionsIndex);
        panel.MarkSelected();
        if (ShownName != "")
            LoadNextLevel();
    }

    public void PoliceDecalPurchased() => CarCustomisationSelectButtonPressed();

    public void CustomisationFTUEEvent(string action)
    {
        var offer = carCustomisationSelectedCarData;
        // Only colours name their finish: index 2 gives customization_COLORS_glossy_2 for a glossy
        // colour, while other options end in the option and index alone.
        var finish =
            offer.customiseOptions == CustomiseOptions.COLORS
                ? "_" + offer.finishType.ToString().ToLowerInvariant()
                : "";
        Send(
            "display_ftue_level",
            ("content_name", curMode.ToString().ToLowerInvariant()),
            ("level", lastPlayedLevelInt),
            ("action", action),
            ("ftue_flow", $"customization_{offer.customiseOptions}{finish}_{offer.customiseOptionsIndex}")
        );
    }
}
