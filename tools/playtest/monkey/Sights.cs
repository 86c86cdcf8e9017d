using Skolvar.Engine.UI;

namespace Skolvar.Playtest;

/// <summary>
/// The layers of the screen that hold something to click, as a player tells them apart: each canvas, each popup or
/// panel on it that keeps the pointer from what lies behind, and each page of a paged card. A run counts how often it
/// reached each and how often it left it again, so that a run without a fault says what it went through.
/// </summary>
static class Sights
{
    // The kit's names for a card or a panel as such, which say nothing of what it is for.
    static readonly HashSet<string> Plain = ["Panel", "Card"];

    /// <summary>What is shown now, such as "Introduction › Page 2" or "HUD › FullNotification".</summary>
    public static HashSet<string> Now(IEnumerable<Control> reachable) => [.. reachable.Select(Of).Distinct()];

    static string Of(Control control)
    {
        var names = new List<string>();
        for (var node = control.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is not null)
            {
                names.Add(node.Name);
                break;
            }
            if (node is UiNode { BlocksPointer: true } && !Plain.Contains(node.Name))
                // A dialog's shade is named for what it is; the dialog, by the node that holds it.
                names.Add(node.Name == "Dialog" && node.Parent is { } holder ? holder.Name : node.Name);
            else if (node.Parent?.Name == "Pages")
                names.Add(node.Name);
        }
        names.Reverse();
        return string.Join(" › ", names.Distinct());
    }

    /// <summary>How often a run came to a sight, and how often it went away from it with the game still running.</summary>
    public sealed record Visits(int Reached, int Left)
    {
        public Visits Add(Visits other) => new(Reached + other.Reached, Left + other.Left);
    }

    /// <summary>Adds up two runs' visits, sight by sight.</summary>
    public static Dictionary<string, Visits> Add(
        IReadOnlyDictionary<string, Visits> some,
        IReadOnlyDictionary<string, Visits> more
    ) =>
        some
            .Keys.Union(more.Keys)
            .ToDictionary(
                sight => sight,
                sight => (some.GetValueOrDefault(sight) ?? new(0, 0)).Add(more.GetValueOrDefault(sight) ?? new(0, 0))
            );

    /// <summary>One line a sight, in order.</summary>
    public static string Describe(IReadOnlyDictionary<string, Visits> visits) =>
        string.Join(
            '\n',
            visits
                .OrderBy(visit => visit.Key, StringComparer.Ordinal)
                .Select(visit => $"  {visit.Key}: reached {visit.Value.Reached}, left {visit.Value.Left}")
        );
}
