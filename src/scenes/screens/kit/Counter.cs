using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>Shows an amount, its thousands grouped. Once it has been seen, it counts its way to each new one.</summary>
public sealed class Counter(Label label) : UiComponent
{
    const float Seconds = 0.6f;

    Tween? counting;
    int shown;
    bool hasBeenSeen;

    /// <summary>For a component that writes the amount itself.</summary>
    public Label Label => label;

    public int Amount
    {
        get;
        set
        {
            field = value;
            counting?.Kill();
            var from = shown;
            if (hasBeenSeen && IsRunning)
                counting = Tween
                    .Over(Node, Seconds, share => Show((int)Math.Round(double.Lerp(from, value, share))))
                    .InRealTime();
            else
                Show(value);
        }
    }

    protected override void LateUpdate() => hasBeenSeen = true;

    void Show(int amount) => label.Text = Z5RGameConstants.ConvertNumber(shown = amount);
}
