namespace Skolvar;

/// <summary>
/// Takes a showroom's camera in on the part that an offer is about: the rims or the spoiler of the car on show. The
/// whole car is seen first, for a moment; then the camera glides in and keeps the part in view as the car sways.
/// Anything else keeps the camera where the showroom put it.
/// </summary>
public sealed class StageCloseUp : Component
{
    // Real seconds of the whole car, then of the glide in.
    const float LeadIn = 1.5f;
    const float Glide = 0.8f;

    public float wheelDistance = 3.4f;
    public float spoilerDistance = 4.2f;

    Node? car;
    CustomiseOptions kind;
    float since;
    Vector3 homePosition;
    Quaternion homeRotation;

    protected override void Created() => (homePosition, homeRotation) = (Node.LocalPosition, Node.LocalRotation);

    /// <summary>Frames <paramref name="shown"/> for <paramref name="offered"/>; none, or another kind, shows it whole.</summary>
    public void Show(Node? shown, CustomiseOptions? offered)
    {
        (car, kind, since) = offered is CustomiseOptions.RIMS or CustomiseOptions.SPOILERS
            ? (shown, offered.Value, 0f)
            : (null, default, 0f);
        (Node.LocalPosition, Node.LocalRotation) = (homePosition, homeRotation);
    }

    protected override void LateUpdate()
    {
        if (!car.Exists() || Node.Parent is not { } parent)
            return;
        since += Time.RealDelta;
        var share = Ease.InOut(Math.Clamp((since - LeadIn) / Glide, 0, 1));
        var wide = parent.ToWorld(homePosition);
        if (share <= 0 || Part(car, wide) is not { } part)
            return;
        var target = part.Position + Side(car, part.Position, wide) * Distance;
        var close = Quaternion.LookAlong(part.Position - target);
        Node.Position = Vector3.Lerp(wide, target, share);
        Node.Rotation = Quaternion.Slerp(parent.Rotation * homeRotation, close, share);
    }

    float Distance => kind == CustomiseOptions.RIMS ? wheelDistance : spoilerDistance;

    // The front wheel on the camera's side, or the spoiler's anchor, once the car has put them on.
    Node? Part(Node shown, Vector3 wide)
    {
        var fittings = shown.Get<CarCustomisation>();
        if (kind == CustomiseOptions.SPOILERS)
            return fittings?.SpoilerAnchor;
        if (fittings?.CarControlScript?.carWheels.wheels is not { } wheels)
            return null;
        var near = Vector3.Dot(wide - shown.Position, shown.Right) > 0;
        return near ? wheels.frontRight : wheels.frontLeft;
    }

    // From the part out towards the camera's side of the car: square on to a wheel, from behind and above to a spoiler.
    Vector3 Side(Node shown, Vector3 at, Vector3 wide)
    {
        var side = Vector3.Dot(wide - at, shown.Right) > 0 ? shown.Right : -shown.Right;
        var way =
            kind == CustomiseOptions.RIMS
                ? side + shown.Forward * 0.45f + shown.Up * 0.2f
                : -shown.Forward + side * 0.7f + shown.Up * 0.8f;
        return Vector3.Normalize(way);
    }
}
