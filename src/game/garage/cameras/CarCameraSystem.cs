/*
 * Switches between the views round the shown car and the garage's classic camera, which lies
 * outside this set. The Enable methods aim a view where needed and pass it to ShowOnly, which
 * turns the others off. The two upsell close-ups run as coroutines that show the whole car first.
 * Parts to aim at come from the car's customisation, and a missing part leaves the view's old
 * target.
 */
namespace Skolvar;

/// <summary>The views round a car on show, of which one is live at a time.</summary>
public sealed class CarCameraSystem : Component
{
    /// <summary>The real seconds for which an offer shows the whole car, before it closes in on the part.</summary>
    const float UpsellLeadIn = 1.5f;

    /// <summary>The one that was created last.</summary>
    public static CarCameraSystem? instance;

    public OrbitViewpoint? FreeLookCam;

    /// <summary>Never live: it tells the garage's classic camera what to look at.</summary>
    public Viewpoint? DefaultCam;
    public Viewpoint? WheelCam;
    public Viewpoint? SpoilerCam;
    public Viewpoint? DecalCam;
    public Viewpoint? UpsellCam;

    /// <summary>The car's four wheels.</summary>
    public TargetGroup? BoundingAnchors;

    /// <summary>Found above this node when it is not set.</summary>
    public CarCustomisation? car;

    public Vector2 wheelVirtualCamScreenOffsetForUpsell = new(0, 0.078f);
    public Vector2 spoilerVirtualCamScreenOffsetForUpsell = new(0.03f, 0);

    static Viewpoint? ClassicCam => GarageCameraSwitcher.instance.IfExists()?.ClassicCam;

    Viewpoint?[] Views => [FreeLookCam, DefaultCam, WheelCam, SpoilerCam, DecalCam, UpsellCam];
    bool HasEveryView => Views.All(view => view.Exists());
    /// <summary>
    /// Kept once found; while there is none, each read searches the parents again.
    /// </summary>
    CarCustomisation? Car => car ??= Node.GetInParents<CarCustomisation>();
    ConnectWheel? Wheels => Car?.CarControlScript?.carWheels.wheels;

    public void EnableFreeLookCamera()
    {
        ShowOnly(FreeLookCam);
        // ShowOnly does not reach the classic camera, so it is switched off separately.
        ClassicCam?.Enabled = false;
    }

    public void EnableDefaultCamera() => EnableClassicCam();

    public void EnableClassicCam()
    {
        if (ClassicCam is not { } classic)
            return;
        classic.Target = DefaultCam?.Target ?? classic.Target;
        classic.Enabled = true;
        // With any view missing, the others stay as they are and only the classic camera is
        // switched on.
        if (HasEveryView)
            ShowOnly(null);
    }

    public void EnableWheelCam() => ShowOnly(AimedAtWheel());

    public void EnableSpoilerCam() => ShowOnly(AimedAtSpoiler());

    public void EnableDecalCam() => ShowOnly(DecalCam);

    public void EnableUpsellCam()
    {
        if (HasEveryView)
            ShowOnly(UpsellCam);
    }

    public void EnableWheelCamForUpsell() => Run(CloseIn(AimedAtWheel(), wheelVirtualCamScreenOffsetForUpsell));

    public void EnableSpoilerCamForUpsell() => Run(CloseIn(AimedAtSpoiler(), spoilerVirtualCamScreenOffsetForUpsell));

    public void SetupBoundingAnchors()
    {
        // Without wheels or a group nothing is touched, so the old members stay.
        if (Wheels is not { } wheels || BoundingAnchors is not { Members: var members })
            return;
        // Cleared first, so that setting up again for another car leaves four members, not eight.
        members.Clear();
        foreach (var wheel in (Node[])[wheels.frontLeft, wheels.backLeft, wheels.frontRight, wheels.backRight])
            members.Add(new(wheel, Weight: 1, Radius: 1));
    }

    protected override void Created() => instance = this;

    /// <summary>
    /// Hands the view back so that it can go straight to ShowOnly; a null view passes through as
    /// null.
    /// </summary>
    static Viewpoint? Aimed(Viewpoint? view, Node? part)
    {
        view?.Target = part ?? view.Target;
        return view;
    }

    Viewpoint? AimedAtWheel() => Aimed(WheelCam, Wheels?.frontLeft);

    Viewpoint? AimedAtSpoiler() => Aimed(SpoilerCam, Car?.SpoilerAnchor);

    IEnumerable<Wait> CloseIn(Viewpoint? closeUp, Vector2 screenOffset)
    {
        if (closeUp is null)
            yield break;
        closeUp.ScreenPosition += screenOffset;
        closeUp.Node.Get<ViewpointShift>()?.Enabled = true;
        // The target is already set by now, since the argument was evaluated before the coroutine
        // began.
        ShowOnly(UpsellCam);
        yield return Wait.RealSeconds(UpsellLeadIn);
        ShowOnly(closeUp);
    }

    /// <summary>
    /// Null turns every view off, as no existing view equals it; EnableClassicCam relies on this.
    /// </summary>
    void ShowOnly(Viewpoint? chosen)
    {
        foreach (var view in Views)
            view.IfExists()?.Enabled = view == chosen;
    }
}
