using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Announces each achievement as the game services accept it, one at a time, over any screen.</summary>
public sealed class AchievementToast : UiComponent
{
    /// <summary>Long enough to read at a glance from the road.</summary>
    public const float ShownFor = 3.5f;

    public required UiNode card;
    public required Image picture;
    public required Label title;

    readonly Queue<Achievement> waiting = [];
    float shownAt;

    /// <summary>The one showing, if any.</summary>
    public Achievement? Showing { get; private set; }

    protected override void Created()
    {
        Node.KeepAcrossLoads();
        card.Active = false;
        GameServicesHelper.Unlocked += waiting.Enqueue;
    }

    protected override void Destroyed() => GameServicesHelper.Unlocked -= waiting.Enqueue;

    protected override void Update()
    {
        if (Showing is not null && Time.RealNow - shownAt >= ShownFor)
        {
            Showing = null;
            card.Active = false;
        }
        if (Showing is null && waiting.TryDequeue(out var next))
            Show(next);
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
