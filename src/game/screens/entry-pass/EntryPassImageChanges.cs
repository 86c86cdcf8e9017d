/*
 * Runs two slideshows side by side, each made of a front image and one behind it. Enabling shows
 * the first sprites and starts ImagesChange, which picks the side and the next index, then hands
 * the fade to TransistionImage. Disabling stops the cycle and both fades.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Two pictures of Free Drive that take turns, every few seconds, to fade into their next one.</summary>
public sealed class EntryPassImageChanges : UiComponent
{
    const float FadeSeconds = 1;

    public Sprite[] leftPanelSpriteList = [];
    public Sprite[] rightPanelSpriteList = [];
    public required Image leftSideImage;
    public required Image rightSideImage;
    public required Image leftSideImageTransition;
    public required Image rightSideImageTransition;
    public float timerOneSec = 3;
    public Colour whiteColor = new(1, 1, 1, 1);
    public Colour transparentColor = new(1, 1, 1, 0);

    Routine? leftTransition;
    Routine? rightTransition;
    Routine? cycle;

    protected override void OnEnabled()
    {
        // A fade stopped by disabling can leave a front image half clear, so both colours are set
        // afresh here.
        foreach (var (front, behind, sprites) in Sides)
        {
            if (sprites.Length > 0)
                front.Sprite = sprites[0];
            (front.Colour, behind.Colour) = (whiteColor, transparentColor);
        }
        cycle = Run(ImagesChange());
    }

    protected override void OnDisabled()
    {
        cycle?.Stop();
        leftTransition?.Stop();
        rightTransition?.Stop();
    }

    (Image Front, Image Behind, Sprite[] Sprites)[] Sides =>
        [
            (leftSideImage, leftSideImageTransition, leftPanelSpriteList),
            (rightSideImage, rightSideImageTransition, rightPanelSpriteList),
        ];

    /// <summary>The right side changes first; then each side changes every second turn.</summary>
    public IEnumerable<Wait> ImagesChange()
    {
        // Both indices start at the sprite that OnEnabled showed, so with three sprites a side
        // goes on to 1, 2, then 0.
        var (left, right, isLeft) = (0, 0, false);
        while (true)
        {
            yield return Wait.RealSeconds(timerOneSec);
            var sprites = isLeft ? leftPanelSpriteList : rightPanelSpriteList;
            // An empty list would make the remainder below divide by zero; its side still uses up
            // its turn.
            if (sprites.Length > 0)
            {
                if (isLeft)
                {
                    // A side's turns are two waits apart, so a fade is cut short only when the
                    // wait is under half of FadeSeconds.
                    leftTransition?.Stop();
                    leftTransition = Run(TransistionImage(true, left = (left + 1) % sprites.Length));
                }
                else
                {
                    rightTransition?.Stop();
                    rightTransition = Run(TransistionImage(false, right = (right + 1) % sprites.Length));
                }
            }
            isLeft = !isLeft;
        }
    }

    /// <summary>Shows the next picture behind the front one, and fades the front one away to reveal it.</summary>
    public IEnumerable<Wait> TransistionImage(bool isLeft, int index)
    {
        var (front, behind, sprites) = Sides[isLeft ? 0 : 1];
        behind.Sprite = sprites[index];
        behind.Colour = whiteColor;
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.RealDelta)
        {
            front.Colour = whiteColor.LerpTo(transparentColor, elapsed / FadeSeconds);
            yield return Wait.NextFrame;
        }
        // The front takes over the picture already showing behind it before turning opaque, so the
        // swap is not seen and the pair is ready for the next fade.
        front.Sprite = sprites[index];
        front.Colour = whiteColor;
        behind.Colour = transparentColor;
    }
}
