using Skolvar.Engine.UI;

namespace Skolvar.Z5R.Dialogs;

/// <summary>How a dialog was answered.</summary>
public enum DialogResult
{
    OK,
    Cancel,
    Yes,
    No,
    Custom,
}

/// <summary>Which of its buttons a dialog shows. <c>Custom</c> keeps those its template has.</summary>
public enum DialogButtons
{
    Custom,
    OK,
    OKCancel,
    Cancel,
    YesNo,
    Text,
}

/// <summary>
/// A dialog made from a named template, over every screen. It shows its title and text, answers once, then hides;
/// finishing it from code answers it with the result it holds. Esc answers cancel or no where it has one.
/// </summary>
public class Dialog : UiComponent
{
    const string Folder = "UI/Popups/";

    public Label? title;
    public Label? body;

    /// <summary>Buttons by the result they give, the main one first.</summary>
    public (DialogResult Result, Button Button)[] answers = [];

    static readonly List<Dialog> Showing = [];

    Action<Dialog>? completed;
    bool destroyWhenClosed = true;
    bool wired;

    public DialogResult Result { get; set; }
    public bool IsShowing => this.Exists() && Node.Active && completed is not null;

    /// <summary>The dialog shown last of those still showing: the one the keys answer.</summary>
    public static Dialog? Top
    {
        get
        {
            Showing.RemoveAll(dialog => !dialog.IsShowing);
            return Showing.LastOrDefault();
        }
    }

    /// <summary>A hidden dialog of a template; null when there is none of that name.</summary>
    public static Dialog? Create(string template)
    {
        if (Assets.Load<ITemplate<Dialog>>(Folder + template) is not { } made)
            return null;
        var dialog = made.Spawn();
        dialog.Node.KeepAcrossLoads();
        dialog.Node.Active = false;
        return dialog;
    }

    public static Dialog? Show(string template, DialogButtons buttons, Action<Dialog>? completion = null)
    {
        var dialog = Create(template);
        dialog?.Show(null, null, buttons, completion);
        return dialog;
    }

    /// <summary>Shows it; a null text keeps the template's.</summary>
    public void Show(
        string? heading,
        string? text,
        DialogButtons buttons,
        Action<Dialog>? completion,
        bool destroyWhenClosed = true
    )
    {
        Wire();
        if (heading is not null)
            title?.Show(heading);
        if (text is not null)
            body?.Show(text);
        foreach (var (result, button) in answers)
            button.Node.Active = Offers(buttons, result);
        (Result, completed, this.destroyWhenClosed) = (DialogResult.OK, completion ?? (_ => { }), destroyWhenClosed);
        Node.Active = true;
        Showing.Remove(this);
        Showing.Add(this);
    }

    static bool Offers(DialogButtons buttons, DialogResult result) =>
        buttons switch
        {
            DialogButtons.OK => result == DialogResult.OK,
            DialogButtons.OKCancel => result is DialogResult.OK or DialogResult.Cancel,
            DialogButtons.Cancel => result == DialogResult.Cancel,
            DialogButtons.YesNo => result is DialogResult.Yes or DialogResult.No,
            _ => true,
        };

    void Wire()
    {
        if (wired)
            return;
        wired = true;
        foreach (var (result, button) in answers)
            button.Clicked += () => Answer(result);
    }

    /// <summary>Answers with a result, as its button would.</summary>
    public void Answer(DialogResult result)
    {
        if (!IsShowing)
            return;
        Result = result;
        Finish();
    }

    /// <summary>Hides it and reports the result it holds, once.</summary>
    public void Finish()
    {
        if (completed is not { } report)
            return;
        completed = null;
        Showing.Remove(this);
        Node.Active = false;
        report(this);
        if (destroyWhenClosed && this.Exists())
            Node.Destroy();
    }

    /// <summary>Hides it without an answer.</summary>
    public void Dismiss()
    {
        completed = null;
        Showing.Remove(this);
        if (!this.Exists())
            return;
        Node.Active = false;
        if (destroyWhenClosed)
            Node.Destroy();
    }

    /// <summary>The back key: its last button, cancel or no where it has them.</summary>
    public void AnswerBack()
    {
        if (answers.LastOrDefault(answer => answer.Button.Node.Active) is { Button: not null } last)
            Answer(last.Result);
    }

    protected override void Update()
    {
        // A download's own popup offers only its cancel, which Enter must not press by chance.
        if (
            Top == this
            && !Alert.IsShowing
            && answers.FirstOrDefault(answer => answer.Button.Node.Active) is { Button: not null } main
            && main.Result != DialogResult.Cancel
            && Input.Take(Key.Enter)
        )
            Answer(main.Result);
    }
}
