namespace Skolvar.Engine.UI;

/// <summary>A choice of one among a few toggles, by number.</summary>
public sealed class SegmentedControl : UiComponent
{
    readonly Toggle[] segments;

    public SegmentedControl(params Toggle[] segments)
    {
        this.segments = segments;
        _ = new ToggleGroup(segments);
        foreach (var (index, segment) in segments.Index())
            segment.Changed += isOn =>
            {
                if (isOn)
                    Changed?.Invoke(index);
            };
    }

    /// <summary>Raised when another segment is chosen, by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>-1 when none is.</summary>
    public int Selected
    {
        get => Array.FindIndex(segments, segment => segment.IsOn);
        set
        {
            foreach (var (index, segment) in segments.Index())
                segment.IsOn = index == value;
        }
    }
}
