/*
 * Shows crate rewards as a row of icons and slides the row until a chosen one is centred.
 * SetActiveObject starts the slide, and EndOffset works out from the item's layout where it stops,
 * so Items must be filled first. The slide does not light the icon it stops on; that is left to
 * whoever calls Enable.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>One icon of the strip.</summary>
public sealed class CrateRewardUIHandler : UiComponent
{
    public Sprite? activeSprite;
    public Sprite? inactiveSprite;
    public Sprite? coinSprite;
    public Sprite? carSprite;
    public Sprite? blueprintSprite;
    public Sprite? keySprite;
    public required Image rewardBg;
    public required Image rewardItem;

    public RewardType Shown { get; private set; }

    public void SetUI(RewardType type, bool active = false)
    {
        Shown = type;
        rewardItem.Sprite = type switch
        {
            RewardType.BLUEPRINTS => blueprintSprite,
            RewardType.KEYS => keySprite,
            RewardType.CAR => carSprite,
            _ => coinSprite,
        };
        // Undoes Enable, so that an icon can be set up again for another reward.
        rewardBg.Sprite = inactiveSprite;
        Node.LocalScale = Vector3.One;
    }

    /// <summary>The item that the strip stopped on lights up.</summary>
    public void Enable()
    {
        rewardBg.Sprite = activeSprite;
        Tween.Over(
            Node,
            0.25f,
            share => Node.LocalScale = new(1 + 0.15f * Ease.Pop(share), 1 + 0.15f * Ease.Pop(share), 1)
        );
    }
}

/// <summary>The strip of rewards: it slides for 3 seconds of real time until the chosen item sits in the middle.</summary>
public sealed class CrateRewardsViewController : UiComponent
{
    public const float spaceBetweenObjects = 20;

    public required UiNode ContainTransform;
    public required UiNode ScrollRectTransform;
    public CrateRewardUIHandler[] Items = [];
    public AudioSource? audioSource;
    public int positionIndex = CrateSystemUIHandler.activeCrateID;

    Routine? slide;

    public void SetActiveObject(int index)
    {
        positionIndex = index;
        // Two slides at once would both write the content's offset.
        slide?.Stop();
        slide = Run(SpinAndStop());
    }

    /// <summary>Where the content stops so that the chosen item's middle is the visible area's.</summary>
    public float EndOffset(int index)
    {
        // With a pivot of 0, an offset of 300 and a width of 100, the middle is 350; a visible
        // width of 500 then gives 250 - 350 = -100.
        var item = Items[index].Node;
        var middle = item.Offset.X + item.Size.X * (0.5f - item.Pivot.X);
        return ScrollRectTransform.Size.X / 2 - middle;
    }

    IEnumerable<Wait> SpinAndStop()
    {
        audioSource?.Play();
        ContainTransform.Offset = new(0, ContainTransform.Offset.Y);
        yield return Wait.RealSeconds(0.1f);
        var start = ContainTransform.Offset;
        var end = new Vector2(EndOffset(positionIndex), start.Y);
        var began = Time.RealNow;
        // Runs to 3.3 seconds, but t is held at 1 from the third second, so the strip rests at its
        // end before the routine finishes.
        while ((Time.RealNow - began) / 3 < 1.1)
        {
            var t = (float)Math.Clamp((Time.RealNow - began) / 3, 0, 1);
            ContainTransform.Offset = Vector2.Lerp(start, end, Ease.Out(t));
            yield return Wait.NextFrame;
        }
        ContainTransform.Offset = end;
    }
}
