using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// Shows the offer's own picture for its key, else the document's shared one; with neither it keeps the picture
/// it was drawn with.
/// </summary>
public sealed class SpecialOfferImage : SpecialOfferCreative
{
    public override void Load()
    {
        var manager = SpecialOfferManager.Instance;
        var picture = isStatic
            ? manager?.GetTexture(key)
            : manager?.GetTexture(prefix + "_" + key) ?? manager?.GetTexture(key);
        if (picture is not null)
            Node.Require<Image>().Sprite = picture;
    }

    protected override void LanguageChanged() { }
}
