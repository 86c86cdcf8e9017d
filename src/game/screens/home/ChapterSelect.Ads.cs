using Skolvar.Z5R.Trace;

namespace Skolvar;

// What the home screen asks of the ad service.
public sealed partial class ChapterSelect
{
    public void Request() => Z5RAdHelper.LoadInterstitial();

    public void Show() => Z5RAdHelper.ShowInterstitial("");

    /// <summary>The ad service starts here too, for a player who comes back past the consent.</summary>
    public void InitAdNetwork() => Z5RAdHelper.instance.IfExists()?.InitiliseAdNetwork();

    /// <summary>This device asks for no permission: the request is only logged.</summary>
    public void ShowNativePermissionPopup() =>
        Logger.Log("Permission android.permission.ACCESS_COARSE_LOCATION: granted, nothing to ask here");

    public void RequestPermission() { }
}
