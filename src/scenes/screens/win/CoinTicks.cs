using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>Ticks like falling coins while an amount counts up, a few times a second rather than every frame.</summary>
sealed class CoinTicks(Label amount) : UiComponent
{
    const float Between = 0.07f;

    string shown = "";
    float lastTick;

    protected override void OnEnabled() => shown = amount.Text;

    protected override void LateUpdate()
    {
        if (amount.Text == shown)
            return;
        shown = amount.Text;
        if (Time.RealNow - lastTick < Between)
            return;
        lastTick = Time.RealNow;
        WinSounds.Play(WinSounds.Coin);
    }
}

/// <summary>Rocks gently, so that the eye goes to it.</summary>
sealed class Beckons : UiComponent
{
    protected override void LateUpdate() => Node.LocalAngles = new(0, 0, 5 * MathF.Sin(Time.RealNow * 2.4f));
}
