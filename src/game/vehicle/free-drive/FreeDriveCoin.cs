using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The coins that the last star paid, shown for a moment over the HUD's balance.</summary>
public sealed class FreeDriveCoin : Component
{
    const float Shown = 1.5f;

    public static FreeDriveCoin? instance;

    public required Label coinText;

    Routine? showing;

    protected override void Created()
    {
        // The first label shows the coins; another in the scene stays dark.
        if (!instance.Exists())
            instance = this;
        Node.Active = false;
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    public void PlayCoinAnimation(int coins)
    {
        coinText.Text = GlobalLocalisation.FormatText("OpenWorld.Coins.Text", GlobalLocalisation.Grouped(coins));
        Z5RGameConstants.SetLineSpaceIfItIsArabic(coinText);
        showing?.Stop();
        Node.Active = true;
        showing = Run(Hide());
    }

    IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(Shown);
        Node.Active = false;
    }
}
