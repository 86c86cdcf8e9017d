/*
 * Raises an event when clicked; a hotkey, polled in Update, goes through Use, so that Used still
 * comes before Clicked.
 */
namespace Skolvar.Engine.UI;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>A key that clicks it too, whenever the pointer could.</summary>
    public Key? Hotkey { get; set; }

    public void ClearListeners() => Clicked = null;

    protected internal override void Click() => Clicked?.Invoke();

    protected override void Update()
    {
        // Take is asked last, so a button that is covered or unusable never gets as far as taking
        // the key.
        if (
            Hotkey is { } key
            && Input.WasPressed(key)
            && !TextField.IsTyping
            && PointToClick() is not null
            && Input.Take(key)
        )
            Use();
    }
}
