using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A coin label that opens the store when it is a store button.</summary>
public sealed class CoinBalance : UiComponent
{
    public bool isStoreButton = true;

    // Loads complete at the end of the frame, so a second click in the same one would load the store twice.
    SceneRequest? opening;

    public Label? CoinValue { get; private set; }
    public Button? PlusStoreButton { get; private set; }

    protected override void FirstUpdate()
    {
        CoinValue = Node.GetInChildren<Label>();
        if (!isStoreButton)
            return;
        PlusStoreButton = Node.Get<Button>();
        PlusStoreButton?.Clicked += OpenStore;
    }

    public void UpdateDisplayCoins() => CoinValue?.Text = GlobalLocalisation.Grouped(ScoreManager.GetCoinBalance());

    public void OpenStore()
    {
        // The store lies over the screen that opened it, once.
        if (!Stage.CanLoad(sceneNameStore) || Stage.IsLoaded(sceneNameStore) || opening is { IsDone: false })
            return;
        storeComingFrom = "gift_screen_store_button";
        Z5RFirebaseHelper.LogFireBaseEvent(
            "open_store",
            "content_name",
            GetTheCurrentModeStringForFirebaseEvents(),
            false
        );
        Z5RFirebaseHelper.LogFireBaseEvent("open_store", "level", lastPlayedLevelInt, false);
        Z5RFirebaseHelper.LogFireBaseEvent("open_store", "source", "gift_screen", false);
        gameState = GameStates.STORE;
        opening = Stage.Load(sceneNameStore, LoadMode.Additive);
    }
}
