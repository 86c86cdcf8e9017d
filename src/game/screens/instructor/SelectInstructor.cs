using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The choice of the instructor whose face the HUD shows. On the intro it is the step before the lessons; in the
/// settings screen a pick takes effect at once, in a running level too.
/// </summary>
public sealed class SelectInstructor : UiComponent
{
    /// <summary>By the index of the panel's buttons, the names under which the choice is stored.</summary>
    public static readonly string[] Names = [defaultSelectedChatacter, "Owen", "Beckie", "Lucas"];

    const string FirstPickKey = "FTUE_selectInstructor";

    /// <summary>One tick for each instructor, in the order of <see cref="Names"/>.</summary>
    public UiNode?[] Chosen_CharacterTick = [];

    public Button? ContinueCharacterSelection;
    public Label? ContinueBtnText;

    protected override void FirstUpdate()
    {
        if (Stored.Has(nameof(CurrentlyChosenCharacter)))
            UpdateCharacterInfo();
    }

    /// <summary>Ticks the stored instructor; a name that is not ours ticks none.</summary>
    public void UpdateCharacterInfo() => Tick(Array.IndexOf(Names, CurrentlyChosenCharacter));

    public void SelectCharacter(int TickNo)
    {
        if (TickNo >= 0 && TickNo < Names.Length)
            CurrentlyChosenCharacter = Names[TickNo];
        Tick(TickNo);
        UIManager.ui.IfExists()?.UpdateCharacter();
        var source = "setting";
        if (!Stored.Has(FirstPickKey))
        {
            Stored.SaveString(FirstPickKey, "oneTime");
            Z5RFirebaseHelper.LogFireBaseEvent("ftue_select_instructor", "name", CurrentlyChosenCharacter, false);
            source = "ftue";
        }
        if (Stage.ActiveScene.Name == sceneNameIntro)
        {
            gameState = GameStates.LEVEL_SELECT;
            Stage.Load(sceneNameLevelSelectSkolvar);
        }
        // Sent at once: a second pick left pending would be merged into the first one's event.
        Z5RFirebaseHelper.LogFireBaseEvent("select_instructor", "name", CurrentlyChosenCharacter, false);
        Z5RFirebaseHelper.LogFireBaseEvent("select_instructor", "source", source, true);
    }

    void Tick(int chosen)
    {
        foreach (var (index, tick) in Chosen_CharacterTick.Index())
            tick?.Active = index == chosen;
    }
}
