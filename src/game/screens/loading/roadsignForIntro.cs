/*
 * Init fills the tile from the sign's data, scaling its offset: a YOffset of 40 places the picture
 * at 10.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A tile that shows one road sign.</summary>
public sealed class roadsignForIntro : UiComponent
{
    public required Image roadsignImage;

    public void Init(RoadSignData data)
    {
        roadsignImage.Sprite = data.image;
        roadsignImage.Node.Offset = roadsignImage.Node.Offset with { Y = data.YOffset * 0.25f };
    }
}
