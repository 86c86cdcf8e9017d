/*
 * Plays a chest's opening and then hands control back to the crate screen. Burst keeps the screen,
 * shows the closed chest and runs Opening, which takes about 2.6 seconds: 0.9 of shaking, 0.3 of
 * popping open and 1.4 of full glow. It ends in DisablePanel, which hides the chest and reports to
 * the screen.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>
/// A chest that bursts open: it shakes, its lid flies, light pours out, and then it gives way to the strip. The
/// moments are those that the crate screen listens for.
/// </summary>
public sealed class CrateChestController : UiComponent
{
    public required Image CrateObject;
    public Sprite? closedSprite;
    public Sprite? openSprite;
    public UiNode? CrateOpen;
    public UiNode? CrateEffects;
    public AudioSource? audioSource;

    CrateSystemUIHandler? screen;

    public void Burst(CrateSystemUIHandler crateScreen)
    {
        screen = crateScreen;
        EnableCrate();
        Run(Opening());
    }

    public void EnableCrate()
    {
        Node.Active = true;
        CrateObject.Sprite = closedSprite;
        CrateObject.Node.Active = true;
    }

    IEnumerable<Wait> Opening()
    {
        var rest = CrateObject.Node.Offset;
        // The swing widens with the share: at most 3 units either way at 0.5, and 6 near the end.
        var shaking = Tween
            .Over(
                CrateObject.Node,
                0.9f,
                share => CrateObject.Node.Offset = rest + new Vector2(MathF.Sin(share * 40) * 6 * share, 0)
            )
            .InRealTime();
        yield return Wait.RealSeconds(0.9f);
        // The shake ends off centre, since sin(40) * 6 is about 4.5, so the chest is put back
        // before it opens.
        CrateObject.Node.Offset = rest;
        Active_SlightGlow();
        PlayAudio();
        CrateObject.Sprite = openSprite;
        Tween
            .Over(
                CrateObject.Node,
                0.3f,
                share => CrateObject.Node.LocalScale = Vector3.One * (1 + 0.12f * Ease.Pop(share))
            )
            .InRealTime();
        yield return Wait.RealSeconds(0.3f);
        Active_FullGlow();
        yield return Wait.RealSeconds(1.4f);
        DisablePanel();
    }

    public void Active_SlightGlow() => CrateOpen?.Active = true;

    public void Active_FullGlow() => CrateEffects?.Active = true;

    public void PlayAudio() => audioSource?.Play();

    public void DisablePanel()
    {
        CrateOpen?.Active = false;
        CrateEffects?.Active = false;
        DisableCrate();
    }

    public void DisableCrate()
    {
        // Undoes whatever scale the pop left, so that the next opening starts at full size.
        CrateObject.Node.LocalScale = Vector3.One;
        Node.Active = false;
        // Comes last, so the chest is already hidden when the screen goes on; before any Burst
        // there is no screen to tell.
        screen?.CrateAnimationOver();
    }
}
