using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>
/// The instructor's word to a learner on the wrong side of the road: a car that enters a two-way road and drives on in
/// its oncoming lane, without having kept to its own, is told so at once; one that has drifted over from its own lane
/// is told once it stays there for longer than a pass takes. Either is told once for that road. A car that moves out
/// to pass something and comes back hears nothing, and a one-way road has a rule of its own. It costs nothing.
/// </summary>
public sealed class KeepRightReminder : Component
{
    // A corner taken wide is given a moment to come back from.
    const float GraceSeconds = 0.6f;

    // Pulling out past a parked car or a cyclist and back in is over well within this.
    const float PassSeconds = 8;

    // Metres a second: slower than this, a car is creeping or turning on the spot, and its way means little.
    const float SlowestSpeed = 1.5f;

    // How nearly the car must run against the lane, or with it, as the cosine of the angle between them.
    const float Aligned = 0.7f;

    const int NotificationTime = 2;

    /// <summary>The town's roads.</summary>
    public RoadNetwork? network;
    public string message = "Notification.WrongSide.Text";

    Road? road;
    bool keptRight;
    bool told;
    float againstSeconds;
    Vector3? lastPosition;

    protected override void Update()
    {
        if (
            network is null
            || GameManager.gameManager.IfExists() is not { isFreeMode: false } level
            || level.currentGameState != GameManager.AllGameStates.INGAME
            || level.myCar.IfExists() is not { } car
        )
            return;
        var position = car.Node.Position;
        var moved = (position - (lastPosition ?? position)).Flat;
        lastPosition = position;
        if (Time.Delta <= 0 || moved.Length() < SlowestSpeed * Time.Delta || LaneUnder(position) is not { } place)
            return;
        var lane = place.Lane;
        if (lane.Road != road)
            (road, keptRight, told, againstSeconds) = (lane.Road, false, false, 0);
        var along = Vector3.Dot(place.Pose.Forward.Flat.Normalized, moved.Normalized);
        if (along > Aligned)
            (keptRight, againstSeconds) = (true, 0);
        else if (along < -Aligned && !told && IsTwoWay(lane.Road))
            if ((againstSeconds += Time.Delta) >= (keptRight ? PassSeconds : GraceSeconds) && !IsInstructorSpeaking())
                Tell(level);
    }

    // A rule's word, a fine or a reward, matters more than this reminder, which waits until it has been read. While an
    // important word still holds the panels, even once they have gone, the HUD would keep this one back and show it
    // later, when the car may be in its own lane again: so it waits for the hold as well, and is told only if the car
    // is still on the wrong side then.
    static bool IsInstructorSpeaking() =>
        UIManager.ui.IfExists() is { } hud
        && (hud.notificationPanel.Active || hud.rewardPenaltyObj.Active || hud.isShowingImportantNotifiacation);

    /// <summary>The lane the car is in, away from the junctions at its ends; none in a junction or off the road.</summary>
    Place? LaneUnder(Vector3 position)
    {
        var place = network!.Nearest(position);
        if (place.Lane is not { } lane || place.Distance <= 0 || place.Distance >= lane.Length)
            return null;
        var halfWidth = (lane.Strip.Right - lane.Strip.Left) / 2;
        return Vector3.Distance(place.Position.Flat, position.Flat) <= halfWidth ? place : null;
    }

    static bool IsTwoWay(Road road) => road.Forward.Count > 0 && road.Backward.Count > 0;

    void Tell(GameManager level)
    {
        told = true;
        level.notificationTime = NotificationTime;
        if (UIManager.ui.IfExists() is not { } hud)
            return;
        hud.ShowNotificationPanel(message, false, false, false, false, false, InGameNotificationType.SignalNotFollowed);
        hud.instructorFace?.Sprite = hud.angryFace;
    }
}
