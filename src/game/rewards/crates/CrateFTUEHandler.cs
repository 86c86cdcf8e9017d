namespace Skolvar.Z5R.CrateSystem;

/// <summary>Tells the win summary's first-crate tutorial when the crate shows and when it is opened.</summary>
public sealed class CrateFTUEHandler : Component
{
    public event Action? OnCrateDisplayedEvent;
    public event Action? OnCrateClaimedEvent;

    public void CrateDisplayed() => OnCrateDisplayedEvent?.Invoke();

    public void CrateClaimed() => OnCrateClaimedEvent?.Invoke();
}
