namespace Skolvar;

/// <summary>Passes changes of language on to the screens that build their own texts.</summary>
public sealed class LocalisationListener : LanguageFollower
{
    public static event Action? localisationChanged;

    protected override void Created()
    {
        base.Created();
        Node.KeepAcrossLoads();
    }

    protected override void LanguageChanged() => localisationChanged?.Invoke();
}
