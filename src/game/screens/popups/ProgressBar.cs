/*
 * Turns a whole-number value and its target into a fraction and keeps a bar's fill in step with
 * it. SetData comes first: it makes the data and ties the fill to its event, and from then on
 * UpdateValue reaches the fill through that event.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Z5R.UI;

/// <summary>A value on its way to a target, which must be positive.</summary>
public sealed class ProgressData(int value, int target)
{
    public event Action<float>? progressChanged;

    public int Target { get; } = target;

    public int Value
    {
        get;
        set
        {
            field = value;
            Progress = (float)value / Target;
        }
    } = value;

    public float Progress
    {
        get;
        set
        {
            field = value;
            progressChanged?.Invoke(value);
        }
    } = (float)value / target;
}

public sealed class ProgressBar : UiComponent
{
    public required Graphic fill;
    public required Label progressText;

    ProgressData data = new(0, 1);

    public float Progress => data.Progress;

    public void SetData(int value, int target)
    {
        data = new(value, target);
        data.progressChanged += progress => fill.Fill = progress;
        // The constructor's initialisers raise no event, so the first fraction is set by hand: 5
        // of 20 fills 0.25.
        fill.Fill = data.Progress;
    }

    public void UpdateValue(int value) => data.Value = value;

    public void SetProgressText(string text) => progressText.Text = text;
}
