using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The banner about new Challenges levels, until the player has opened the Challenges list once.</summary>
public sealed class NewLevelAddedBannerOneTime : UiComponent
{
    protected override void FirstUpdate() => Node.Active = !Z5RGameConstants.NewChallengesLevelBannerShown;
}
