using System.Diagnostics.CodeAnalysis;
using Skolvar.Engine.UI;

namespace Skolvar;

public static class LocalisedLabels
{
    /// <summary>Fills a label with a text that is already localised, and gives it the language's line spacing.</summary>
    public static void Show(this Label label, string? text)
    {
        label.Text = text;
        Z5RGameConstants.SetLineSpaceIfItIsArabic(label);
    }

    /// <summary>Upper case in the current language. Turkish keeps its dotted and dotless i apart.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? InCapitals(this string? text) =>
        (
            GlobalLocalisation.Language == "Turkish" ? text?.Replace('i', 'İ').Replace('ı', 'I') : text
        )?.ToUpperInvariant();
}
