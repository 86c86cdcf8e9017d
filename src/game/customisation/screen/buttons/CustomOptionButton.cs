using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// A segment of a palette, showing one option. The palette's own pick tries the option on or selects it; a tap on
/// a locked one also offers it, by a video at once or by the pricing panel over the button.
/// </summary>
public abstract class CustomOptionButton : UiComponent
{
    /// <summary>The locked option whose tap last opened the pricing panel or asked for a video; -1 since a palette opened.</summary>
    public static int clickedIndex = -1;

    /// <summary>The image that rings the option while it is the palette's choice.</summary>
    public Image? Selected;

    /// <summary>The palette's segment on this node, whose place in the palette is the option's number.</summary>
    public Toggle? segment;

    bool _isSelected;
    int _index;
    CustomOptionStatus? _optionStatus;

    public Control? button => segment;

    public bool IsSelected
    {
        get
        {
            if (segment is not null)
            {
                _isSelected = segment.IsOn;
                Selected?.Enabled = _isSelected;
            }
            return _isSelected;
        }
    }

    public bool IsLocked { get; set; }

    public int OptionIndex
    {
        get => _index;
        set => _index = value;
    }

    public CustomOptionStatus? OptionStatus => _optionStatus ??= Node.GetInChildren<CustomOptionStatus>(true);

    protected static CarCustomisation? Model => CarCustomisation.instance.IfExists();

    public virtual void UpdateCustomOptionButton() { }

    public virtual void OnButtonClick() => clickedIndex = _index;

    protected override void Created() => clickedIndex = -1;

    protected override void OnEnabled()
    {
        clickedIndex = -1;
        button?.Used += OnButtonClick;
    }

    protected override void OnDisabled() => button?.Used -= OnButtonClick;
}
