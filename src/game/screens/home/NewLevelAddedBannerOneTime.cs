using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The banner about new Challenges levels, until the player has opened the Challenges list once.</summary>
public sealed class NewLevelAddedBannerOneTime : UiComponent
{
    bool decided;

    // Decided as it first shows, before the list's own first update marks the new levels as seen.
    protected override void OnEnabled()
    {
        if (decided)
            return;
        decided = true;
        Node.Active = !Z5RGameConstants.NewChallengesLevelBannerShown;
    }
}
