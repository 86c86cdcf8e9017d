namespace Skolvar;

// Our own promotion, which slides in a moment after the screen first shows.
public sealed partial class Pause
{
    public InHouseBanner? inHouseBanner;

    protected override void FirstUpdate() => inHouseBanner?.ShowBanner(0.5f);
}
