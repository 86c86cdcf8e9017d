/*
 * Switches a label between its best-fit range and a fixed size, at the first update and at each
 * change of language. The label's own BestFit flag tells which state it is in, and two fields hold
 * the range while the size is fixed.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Gives a label a fixed size in Japanese or Thai, and its best fit back in any other language.</summary>
public sealed class LocalisationFixerScript : LanguageFollower
{
    public bool japaneseRemoveBestFit;
    public int targetTextSize = 28;
    public bool thaiRemoveBestFit;
    public int thaiTargetTextSize = 15;

    float minTextSizeBackup = 2;
    float maxTextSizeBackup = 20;

    int? FixedSize =>
        GlobalLocalisation.Language switch
        {
            Z5RGameConstants.LanguageNameJapanese when japaneseRemoveBestFit => targetTextSize,
            Z5RGameConstants.LanguageNameThai when thaiRemoveBestFit => thaiTargetTextSize,
            _ => null,
        };

    protected override void FirstUpdate() => LanguageChanged();

    protected override void LanguageChanged()
    {
        if (!japaneseRemoveBestFit && !thaiRemoveBestFit)
            return;
        var label = Node.Require<Label>();
        // The range is saved only while best fit is on. Saving again on a second pass in Japanese
        // would store the fixed size, such as 28, as the maximum.
        if (FixedSize is { } size && label.BestFit)
        {
            (minTextSizeBackup, maxTextSizeBackup) = (label.MinSize, label.Size);
            (label.Size, label.BestFit) = (size, false);
        }
        else if (FixedSize is null && !label.BestFit)
            (label.MinSize, label.Size, label.BestFit) = (minTextSizeBackup, maxTextSizeBackup, true);
    }
}
