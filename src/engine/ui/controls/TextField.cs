/*
 * Edits a label's text from the keyboard while this field holds the focus, which is one reference
 * shared by all fields through the world's Focus system. PointerDown takes it; Update first
 * decides whether to give it up, then reads keys, then refreshes the caret and the hint. Typing,
 * erasing and setting Text all go through Replace, which keeps to MaxLength, moves the caret and
 * raises Changed.
 */
using System.Globalization;

namespace Skolvar.Engine.UI;

/// <summary>Takes typing from when it is clicked until something else is.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="hint">Shows in its place while there is none.</param>
public sealed class TextField(Label label, Label? hint = null) : Control
{
    const float RepeatAfter = 0.4f;

    int caret;
    float lastEditAt;
    float keyHeldSince;

    public event Action<string>? Changed;

    /// <summary>True while the keys belong to a text field, and should work nothing else.</summary>
    public static bool IsTyping => World.System<Focus>().Field is not null;

    public int MaxLength { get; init; } = 500;

    /// <summary>Whether Enter begins a new line, instead of ending the typing.</summary>
    public bool Multiline { get; init; }

    public bool HasFocus => World.System<Focus>().Field == this;

    public string Text
    {
        get => label.Text;
        set => Replace(0, Text.Length, value);
    }

    protected internal override void PointerDown() =>
        (World.System<Focus>().Field, caret, lastEditAt) = (this, Text.Length, Time.RealNow);

    protected override void OnDisabled() => LoseFocus();

    protected override void Update()
    {
        // Comes before ReadKeys, so the Enter that ends a single line is not also typed as a line
        // break.
        if (
            (Input.WasPressed(Key.Mouse) && !IsHovered)
            || (HasFocus && (Input.Take(Key.Escape) || (!Multiline && Input.Take(Key.Enter))))
        )
            LoseFocus();
        if (HasFocus)
            ReadKeys();
        label.Caret = HasFocus && (Time.RealNow - lastEditAt) % 1 < 0.6f ? caret : null;
        hint?.Enabled = Text.Length == 0;
    }

    void ReadKeys()
    {
        // Any new press restarts both the wait before repeating and the caret's blink.
        if (Input.AnyPressed)
            keyHeldSince = lastEditAt = Time.RealNow;
        var typed = Input.TypedText + (Input.WasPressed(Key.Enter) ? "\n" : "");
        if (typed.Length > 0)
            Replace(caret, caret, typed);
        if (Repeats(Key.Backspace))
            Replace(Previous(), caret, "");
        if (Repeats(Key.Delete))
            Replace(caret, Next(), "");
        caret =
            Repeats(Key.Left) ? Previous()
            : Repeats(Key.Right) ? Next()
            : Input.WasPressed(Key.Home) ? 0
            : Input.WasPressed(Key.End) ? Text.Length
            : caret;
    }

    bool Repeats(Key key) => Input.WasPressed(key) || (Input.IsHeld(key) && Time.RealNow - keyHeldSince > RepeatAfter);

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent go together; 0 when
    /// nothing lies before the caret.
    /// </summary>
    int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    /// <summary>
    /// At the end of the text the length is 0, so Delete removes nothing.
    /// </summary>
    int Next() => caret + StringInfo.GetNextTextElementLength(Text.AsSpan(caret));

    void Replace(int start, int end, string with)
    {
        var before = Text;
        // The replaced part makes room: with a limit of 500, replacing 1 of 498 characters admits
        // 3.
        with = with[..Math.Clamp(MaxLength - (before.Length - (end - start)), 0, with.Length)];
        // The cut may fall inside a surrogate pair, whose lone first half is dropped.
        if (with is [.., var last] && char.IsHighSurrogate(last))
            with = with[..^1];
        label.Text = before[..start] + with + before[end..];
        caret = start + with.Length;
        if (Text != before)
            Changed?.Invoke(Text);
    }

    void LoseFocus()
    {
        // Another field being disabled must not end the typing in this one.
        if (HasFocus)
            World.System<Focus>().Field = null;
    }

    sealed class Focus
    {
        public TextField? Field { get; set; }
    }
}
