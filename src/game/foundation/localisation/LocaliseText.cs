using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Keeps the label on its node showing a key's text. While it is disabled, the label is left alone.</summary>
public sealed class LocaliseText(string key = "") : LanguageFollower
{
    /// <summary>Raised whenever a label has followed a change of language.</summary>
    public static event Action? OnDynamicTextLocalisation;

    /// <summary>Raised before the label is filled. A listener may replace <see cref="Value"/>.</summary>
    public event Action? OnPreLocalise;

    public string Key
    {
        get;
        set
        {
            field = value;
            Localise();
        }
    } = key;

    public bool UpperCase { get; init; }

    /// <summary>What goes into the places of the key's text, in every language.</summary>
    public object?[]? Arguments { get; init; }

    /// <summary>The text to show. A key without a text shows as itself.</summary>
    public string? Value { get; set; }

    protected override void OnEnabled() => Localise();

    // Again, for the listeners that were created after this component.
    protected override void FirstUpdate()
    {
        if (OnPreLocalise is not null)
            Localise();
    }

    protected override void LanguageChanged()
    {
        if (!IsRunning)
            return;
        Localise();
        OnDynamicTextLocalisation?.Invoke();
    }

    void Localise()
    {
        if (!IsRunning)
            return;
        Value = Arguments is { } arguments
            ? GlobalLocalisation.FormatText(Key, arguments) ?? Key
            : GlobalLocalisation.GetText(Key, missingReturnsKey: true);
        OnPreLocalise?.Invoke();
        Node.Require<Label>().Show(UpperCase ? Value.InCapitals() : Value);
    }
}
