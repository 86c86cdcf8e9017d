namespace Skolvar;

/// <summary>A component that hears of every change of language, from its creation to its destruction.</summary>
public abstract class LanguageFollower : Component
{
    protected abstract void LanguageChanged();

    protected override void Created() => GlobalLocalisation.LanguageChanged += Hear;

    protected override void Destroyed() => GlobalLocalisation.LanguageChanged -= Hear;

    void Hear(LocalisationChangedMessage message)
    {
        if (this.Exists())
            LanguageChanged();
    }
}
