using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Switches the banner as the screen that carries it comes and goes.</summary>
public sealed class ShowHideAdbanner : Component
{
    public bool ShowOnStart = true;
    public bool HideOnDestroy = true;

    /// <summary>On a level's screen the remote in-game switch has the last word.</summary>
    public bool isInGame;

    protected override void OnEnabled() => Switch(ShowOnStart);

    protected override void OnDisabled() => Switch(!HideOnDestroy);

    void Switch(bool isOn) => Z5RAdHelper.ToggleBanner(isOn && !(isInGame && IsInGameBannerOn == 0));
}
