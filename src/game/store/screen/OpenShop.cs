/*
 * Opens the store on top of the current screen when its button is pressed, unless the store is
 * already loaded.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A store button of another screen: it opens the store on the category it names.</summary>
public sealed class OpenShop : UiComponent
{
    public StorePreference _storepreference;
    public required Button _button;
    public SourceForScreenButtonTap source;

    protected override void Created() => _button.Clicked += Open;

    public void Open()
    {
        // Loading is additive, so a second press would otherwise stack another store.
        if (Stage.IsLoaded(sceneNameStore))
            return;
        // Set before the load, because Store reads it to choose its first tab.
        storepreference = _storepreference;
        Z5RFirebaseHelper.LogFireBaseEvent(
            "open_store",
            [
                ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
                ("level", lastPlayedLevelInt),
                ("source", source.ToString()),
            ]
        );
        gameState = GameStates.STORE;
        Stage.Load(sceneNameStore, LoadMode.Additive);
    }
}
