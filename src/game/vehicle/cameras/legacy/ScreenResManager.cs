namespace Skolvar;

/// <summary>
/// Chooses, by the machine's tier, the share of the window at which the picture would be drawn. The window is always
/// drawn at its own size, so no share below the whole shrinks it, and full screen is left to the player.
/// </summary>
public sealed class ScreenResManager : Component
{
    public static ScreenResManager? instance;

    public bool useLowRes = true;
    public float lowResPercent = 0.07f;
    public float midResPercent = 0.07f;
    public float defaultResPercent = 0.07f;

    /// <summary>The share for this machine's tier.</summary>
    public float ResolutionShare =>
        Z5RGameConstants.QLevel switch
        {
            0 => lowResPercent,
            1 => midResPercent,
            _ => defaultResPercent,
        };

    /// <summary>The picture's size in pixels, never smaller than the window.</summary>
    public Vector2 Resolution
    {
        get
        {
            var asked = App.ScreenSize * ResolutionShare;
            return Vector2.Max(App.ScreenSize, new(MathF.Floor(asked.X), MathF.Floor(asked.Y)));
        }
    }

    protected override void Created()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossLoads();
    }
}
