namespace Skolvar;

/// <summary>
/// A game's page in the app store. This computer has no app store, so a store link opens a page of ours: only an
/// http or https address goes to the browser.
/// </summary>
public static class StorePage
{
    /// <summary>What a link by package id begins with.</summary>
    public const string Scheme = "store://details?id=";

    /// <summary>Our own pages open in the game, another web page in the browser; anything else says what it is.</summary>
    public static void Open(string link, string? name, string? about)
    {
        if (Links.PageFor(link) is { } page)
            WebPage.Show(page);
        else if (link.StartsWith(Scheme, StringComparison.Ordinal) || !App.OpenLink(link))
            Alert.Show(name, about);
    }
}
