using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>One of an alert's buttons.</summary>
public sealed record AlertChoice(string? Text, Action? Chosen = null);

/// <summary>A message over everything, which outlives scene loads until it is answered. Esc gives the last answer.</summary>
public sealed class Alert : UiComponent
{
    public const string ResourcePath = "UI/Popups/Alert";

    static readonly Queue<(string? Title, string? Message, AlertChoice[] Choices)> Waiting = [];
    static Alert? showing;

    public required Label title;
    public required Label message;

    /// <summary>Three of them, the main one first.</summary>
    public required Button[] buttons;

    AlertChoice[] choices = [];

    /// <summary>An alert takes the back key and every other: while one shows, nothing else should act on them.</summary>
    public static bool IsShowing => showing.Exists();

    /// <summary>Shows an alert, after any others, with up to three buttons. With none it gets one that says OK.</summary>
    public static void Show(string? title, string? message, params AlertChoice[] choices)
    {
        var isShowing = showing.Exists() && showing.title.Text == title && showing.message.Text == message;
        if (!isShowing && !Waiting.Any(other => other.Title == title && other.Message == message))
            Waiting.Enqueue((title, message, choices is [] ? [new(GlobalLocalisation.GetText("Button.Ok"))] : choices));
        ShowNext();
    }

    protected override void Update()
    {
        if (Input.Take(Key.Escape))
            Answer(choices[^1]);
    }

    static void ShowNext()
    {
        if (showing.Exists() || !Waiting.TryDequeue(out var next))
            return;
        showing = Assets.Load<ITemplate<Alert>>(ResourcePath)!.Spawn();
        showing.Node.KeepAcrossLoads();
        showing.Fill(next.Title, next.Message, next.Choices);
    }

    void Fill(string? heading, string? text, AlertChoice[] answers)
    {
        title.Show(heading);
        message.Show(text);
        choices = answers;
        foreach (var (index, button) in buttons.Index())
        {
            button.Node.Active = index < answers.Length;
            button.Node.GetInChildren<Label>()?.Show(answers.ElementAtOrDefault(index)?.Text);
            button.Clicked += () => Answer(answers[index]);
        }
    }

    void Answer(AlertChoice choice)
    {
        Node.Active = false;
        Node.Destroy();
        showing = null;
        choice.Chosen?.Invoke();
        ShowNext();
    }
}
