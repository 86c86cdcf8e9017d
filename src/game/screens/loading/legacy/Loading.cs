/*
 * Runs the load of one scene as a coroutine, with the node's children shown from the call of
 * LoadLevelWithPercentage until the wait for the scene is over.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The older loader, which shows its children while a single scene loads.</summary>
public sealed class Loading : Component
{
    public static Loading? load;

    public required Label loadingPercent;

    public void LoadLevelWithPercentage(string level)
    {
        Run(Load(level));
        ShowChildren(true);
    }

    protected override void Created() => this.BecomeInstance(ref load);

    IEnumerable<Wait> Load(string level)
    {
        loadingPercent.Text = "0";
        yield return Wait.For(Stage.Load(level));
        ShowChildren(false);
    }

    void ShowChildren(bool shown)
    {
        // Walks a copy, so a change to the child list cannot upset the loop.
        foreach (var child in Node.Children.ToArray())
            child.Active = shown;
    }
}
