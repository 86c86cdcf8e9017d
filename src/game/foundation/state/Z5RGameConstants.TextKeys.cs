/*
 * Names the localisation keys as constants, so that screens share one spelling of each. Despite
 * the Get in their names they hold keys, not translated text: a caller passes them to a lookup
 * such as GetText, in the language then in use. A changed value must match a key in the
 * localisation data. The two arrays at the end hold alternatives for one place.
 */
namespace Skolvar;

// Localisation keys of texts that several screens show.
public static partial class Z5RGameConstants
{
    // csharpier-ignore-start
    public const string GetLocaliseSwitchHeadLightForClearViewRoadSignTextKey = "Night.Caution.Text";
    public const string GetLocaliseSwitchOnAvoidAccidentsTextKey = "Night.Caution2.Text";
    public const string GetDoubleLineCrossedLocaliseKey = "DoubleLineCrossed.Text";
    public const string GetInfoColliderTextLocaliseKey = "Info.Collider.Text";
    public const string GetYouNeedToParkReverseLocaliseKey = "Notification.ReverseOnly.Text";
    public const string GetEmergencySignalLocaliseKey = "Notification.EmergencySignal.Text";
    public const string GetSpeedLimitFailWhenYouMissTheSpeedLimitSignLocaliseKey = "Notification.SpeedLimitLoseLife.Text";
    public const string GetLastLifeLocaliseKey = "Notification.LastLife.Text";
    public const string GetWatchItLoseLifeIfDontFollowRoadSignLocaliseKey = "Notification.LifeLoseDontFollowSign.Text";
    public const string GetWatchItLoseLifeIfMissRoadSignLocaliseKey = "Notification.LifeLoseMissSign.Text";
    /// <summary>
    /// ShowNoInternetPopup writes this key and the next as literals of its own, so a change here
    /// does not reach that popup.
    /// </summary>
    public const string GetNoInternetLocaliseKey = "NoInternet.Text";
    public const string GetNoInternetDescriptionLocaliseKey = "NoInternet.SwitchOn.Text";
    /// <summary>
    /// Unlike most keys here, this one has no .Text ending, so the ending cannot be assumed when a
    /// key is put together.
    /// </summary>
    public const string GetOkButtonLocaliseKey = "Button.Ok";
    public const string GetFeedbackSuccessTitleLocaliseKey = "FeedbackScreen.SuccessPopUp.Title.Text";
    public const string GetFeedbackSuccessDescriptionLocaliseKey = "FeedbackScreen.SuccessPopUp.Message.Text";
    public const string GetNoVideoLocaliseKey = "NoVideo.Text";
    public const string GetTryAgainLaterLocaliseKey = "TryAgainLater.Text";
    /// <summary>
    /// The store tiles hand out this key and the next as descriptions still to be translated and
    /// filled with an amount. They copy them into local constants, so both must stay const.
    /// </summary>
    public const string GetBlueprintDescriptionLocaliseKey = "IAP.BluePrintsReward";
    public const string GetKeysDescriptionLocaliseKey = "IAP.KeysReward";
    public const string GetVIPPackDescriptionLocaliseKey = "Store.CarsChaptersCustomisationAndNoAds.Text";
    public const string GetVIPPackDynamicDescriptionLocaliseKey = "Store.CarsChaptersCustomisationAndNoAdsDynamic.Text";
    /// <summary>
    /// From here on the keys form a grid of six things to buy (car, colour, decal, neon, rim,
    /// spoiler) by three currencies. A new thing needs all three. Note that the key text says
    /// NotEnoughKeys and NotEnoughCoins but NotEnoughBlueprint, without an s.
    /// </summary>
    public const string GetNotEnoughKeyForCarDescriptionLocaliseKey = "NotEnoughKeys.CarDescription.Text";
    public const string GetNotEnoughBlueprintForCarDescriptionLocaliseKey = "NotEnoughBlueprint.CarDescription.Text";
    public const string GetNotEnoughCoinForCarDescriptionLocaliseKey = "NotEnoughCoins.CarDescription.Text";
    public const string GetNotEnoughKeyForCarColorDescriptionLocaliseKey = "NotEnoughKeys.ColorDescription.Text";
    public const string GetNotEnoughBlueprintForCarColorDescriptionLocaliseKey = "NotEnoughBlueprint.ColorDescription.Text";
    public const string GetNotEnoughCoinForCarColorDescriptionLocaliseKey = "NotEnoughCoins.ColorDescription.Text";
    public const string GetNotEnoughKeyForCarDecalDescriptionLocaliseKey = "NotEnoughKeys.DecalDescription.Text";
    public const string GetNotEnoughBlueprintForCarDecalDescriptionLocaliseKey = "NotEnoughBlueprint.DecalDescription.Text";
    public const string GetNotEnoughCoinForCarDecalDescriptionLocaliseKey = "NotEnoughCoins.DecalDescription.Text";
    public const string GetNotEnoughKeyForCarNeonDescriptionLocaliseKey = "NotEnoughKeys.NeonDescription.Text";
    public const string GetNotEnoughBlueprintForCarNeonDescriptionLocaliseKey = "NotEnoughBlueprint.NeonDescription.Text";
    public const string GetNotEnoughCoinForCarNeonDescriptionLocaliseKey = "NotEnoughCoins.NeonDescription.Text";
    public const string GetNotEnoughKeyForCarRimDescriptionLocaliseKey = "NotEnoughKeys.RimDescription.Text";
    public const string GetNotEnoughBlueprintForCarRimDescriptionLocaliseKey = "NotEnoughBlueprint.RimDescription.Text";
    public const string GetNotEnoughCoinForCarRimDescriptionLocaliseKey = "NotEnoughCoins.RimDescription.Text";
    public const string GetNotEnoughKeyForCarSpoilerDescriptionLocaliseKey = "NotEnoughKeys.SpoilerDescription.Text";
    public const string GetNotEnoughBlueprintForCarSpoilerDescriptionLocaliseKey = "NotEnoughBlueprint.SpoilerDescription.Text";
    public const string GetNotEnoughCoinForCarSpoilerDescriptionLocaliseKey = "NotEnoughCoins.SpoilerDescription.Text";

    /// <summary>
    /// Being readonly fixes the array, not its elements, which any caller could still overwrite for
    /// the whole game.
    /// </summary>
    public static readonly string[] GetLocaliseTextKeyForTheCarDamage = ["Notification.CarRuin.Text", "Notification.GottenHurt.Text"];
    /// <summary>
    /// GetTheLocaliseTextOfRemainingVideoAds picks one of these at random when a free drive is
    /// offered and at most one video remains, so each must read well alone on the button.
    /// </summary>
    public static readonly string[] upsellsTestDriveBtnTexts = ["TestDriveIt.Text", "LetsDrive.Text", "GoForIt.Text", "RideIt.Text"];
    // csharpier-ignore-end
}
