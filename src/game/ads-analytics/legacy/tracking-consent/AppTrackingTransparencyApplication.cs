namespace Skolvar.Z5R.ATT;

/// <summary>
/// The root of the primer that comes before a platform's own request to track the player. A desktop has no such
/// request, so no screen starts it.
/// </summary>
public sealed class AppTrackingTransparencyApplication : Component
{
    static AppTrackingTransparencyApplication? instance;

    public AppTrackingData Model = new();
    public required AppTrackginTransperencyView ATTView;
    public required AppTrackingTransperencyController Controller;

    public static AppTrackingTransparencyApplication? Instance =>
        instance = instance.IfExists() ?? Stage.Find<AppTrackingTransparencyApplication>();

    public void NotifyATTController(ATTPrimerState state) => Controller.OnNotification(state);

    protected override void Created() => Node.KeepAcrossLoads();
}

/// <summary>A part of the primer, which reaches the others through the root.</summary>
public abstract class AppTrackingTransparencyElement : Component
{
    protected static AppTrackingTransparencyApplication app =>
        AppTrackingTransparencyApplication.Instance
        ?? throw new InvalidOperationException("No scene holds the tracking primer's root.");
}
