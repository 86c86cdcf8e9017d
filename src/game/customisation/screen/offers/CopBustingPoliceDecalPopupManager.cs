using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;

namespace Skolvar;

/// <summary>Offers the police decal after a police bust. Buying it starts the level again, in the new look.</summary>
public sealed class CopBustingPoliceDecalPopupManager : UiComponent
{
    const string TurnKey = "policeDecalPopupCopBustingShowIndex";

    public UiNode? popupParentCanvas;
    public PoliceDecalPopup? policeDecalPopupRef;
    public ITemplate<PoliceDecalPopup>[] policeDecalPopupPerfabs = [];
    public FirebaseEventSource source = FirebaseEventSource.copbusting;

    /// <summary>Which variant of the offer shows next; past the last it goes back to the first.</summary>
    public int policeDecalPopupShowIndex
    {
        get => Stored.GetInt(TurnKey);
        set => Stored.SaveInt(TurnKey, value < policeDecalPopupPerfabs.Length ? value : 0);
    }

    /// <summary>True when the offer is on screen.</summary>
    public bool ShowPoliceDecal(bool flag, _DynamicCarProperties? car)
    {
        if (!flag)
            return false;
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "source", "garage", sendTrigger: false);
        Z5RFirebaseHelper.LogFireBaseEvent("screen_button_tap", "button_name", "police_decals", sendTrigger: true);
        if (CarCustomisation.instance.IfExists() is { } model && model.isOptionUnlocked(0, POLICE_DECAL))
        {
            model.PoliceDecalOptionClicked(0);
            return false;
        }
        policeDecalPopupRef.IfExists()?.Close();
        policeDecalPopupRef = null;

        // A turn left past the variants of a newer version comes round to the first, as in the garage.
        var turn = policeDecalPopupShowIndex;
        if (turn >= policeDecalPopupPerfabs.Length)
        {
            policeDecalPopupShowIndex = turn + 1;
            turn = policeDecalPopupShowIndex;
        }
        if (turn >= policeDecalPopupPerfabs.Length || popupParentCanvas is null)
            return false;
        policeDecalPopupRef = policeDecalPopupPerfabs[turn].Build();
        policeDecalPopupShowIndex = turn + 1;
        policeDecalPopupRef.Node.Root.Spawn(popupParentCanvas);
        policeDecalPopupRef.OpenPopup(car, source, PoliceDecalPurchased);
        return true;
    }

    public void PoliceDecalPurchased()
    {
        policeDecalPopupRef.IfExists()?.Close();
        CarCustomisation.instance.IfExists()?.PoliceDecalOptionClicked(0);
        UIManager.ui.IfExists()?.RestartFromCopBustingPoliceDecalPurchase();
    }

    protected override void Update()
    {
        if (policeDecalPopupRef.IfExists() is { } popup && Input.WasPressed(Key.Escape) && Input.Take(Key.Escape))
        {
            popup.Close();
            policeDecalPopupRef = null;
        }
    }
}
