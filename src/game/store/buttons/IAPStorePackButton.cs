namespace Skolvar;

/// <summary>A store pack's button that writes what the pack holds: its coins in millions, or the starter contents.</summary>
public sealed class IAPStorePackButton : IAPPackButton
{
    // A new language may change the price's text as well.
    protected override void LanguageChanged() => UpdateButtonStatus();
}
