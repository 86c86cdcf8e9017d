namespace Skolvar;

/// <summary>
/// A game's page in the app store. This computer has no app store, so a store link opens a page of ours: only an
/// http or https address goes to the browser.
/// </summary>
public static class StorePage
{
    /// <summary>What a link by package id begins with.</summary>
    public const string Scheme = "store://details?id=";

    public static void Open(string link, string? name, string? about)
    {
        if (!link.StartsWith(Scheme, StringComparison.Ordinal) && App.OpenLink(link))
            return;
        Alert.Show(name, about);
    }
}
