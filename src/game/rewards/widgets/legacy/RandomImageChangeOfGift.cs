using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Shows one of its gift pictures, picked at random when it starts.</summary>
public sealed class RandomImageChangeOfGift : Component
{
    public required Image image;
    public Sprite[] giftImages = [];

    protected override void FirstUpdate()
    {
        if (giftImages.Length > 0)
            image.Sprite = Rng.Shared.Pick(giftImages);
    }
}
