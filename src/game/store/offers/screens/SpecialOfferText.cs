using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Shows the offer's own text for its key, else the text that all offers share.</summary>
public sealed class SpecialOfferText : SpecialOfferCreative
{
    public override void Load()
    {
        var text =
            isStatic ? GlobalLocalisation.GetText(key)
            : GlobalLocalisation.GetText(prefix + "." + key) is { Length: > 0 } own ? own
            : GlobalLocalisation.GetText("Offer." + key);
        Node.Require<Label>().Text = text ?? "";
    }

    protected override void LanguageChanged() => Load();
}
