using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>An older title bar with the coin and revive counts, which the screens now draw themselves.</summary>
public sealed class TitleBar : UiComponent
{
    public static TitleBar? instance;

    public Label? coinsText;
    public Label? reviveText;

    protected override void Created() => instance = this;

    public void RefreshTitleBar() { }
}
