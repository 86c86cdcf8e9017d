namespace Skolvar.Engine.UI;

/// <summary>On or off. A change raises <see cref="Changed"/>, whether the player made it or code did.</summary>
public sealed class Toggle(bool isOn = false) : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    internal ToggleGroup? Group { get; set; }

    protected internal override void Click() => IsOn = Group is not null || !IsOn;
}

/// <summary>Toggles of which one at most is on. The player can choose another, but cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> members)
    {
        foreach (var toggle in members)
            Add(toggle);
    }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        toggle.Group = this;
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in toggles)
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
