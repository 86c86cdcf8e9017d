using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;

namespace Skolvar;

/// <summary>
/// Announces each achievement as the game services accept it, one at a time, over any screen. It never covers a
/// popup's cards or buttons: while one is open the toast waits, and one cut short by a popup shows again in full.
/// </summary>
public sealed class AchievementToast : UiComponent
{
    /// <summary>Long enough to read at a glance from the road.</summary>
    public const float ShownFor = 3.5f;

    public required UiNode card;
    public required Image picture;
    public required Label title;

    readonly List<Achievement> waiting = [];
    float shownAt;

    /// <summary>The one showing, if any.</summary>
    public Achievement? Showing { get; private set; }

    protected override void Created()
    {
        Node.KeepAcrossLoads();
        card.Active = false;
        GameServicesHelper.Unlocked += waiting.Add;
    }

    protected override void Destroyed() => GameServicesHelper.Unlocked -= waiting.Add;

    protected override void Update()
    {
        if (PopupManager.Instance?.HasActivePopup == true)
        {
            if (Showing is { } cut)
                waiting.Insert(0, cut);
            Hide();
            return;
        }
        if (Showing is not null && Time.RealNow - shownAt >= ShownFor)
            Hide();
        if (Showing is null && waiting is [var next, ..])
        {
            waiting.RemoveAt(0);
            Show(next);
        }
    }

    void Hide()
    {
        Showing = null;
        card.Active = false;
    }

    void Show(Achievement achievement)
    {
        Showing = achievement;
        shownAt = Time.RealNow;
        picture.Sprite = Sprite.Load(achievement.Picture);
        title.Text = GlobalLocalisation.GetText(achievement.TitleKey);
        card.Active = true;
    }
}
