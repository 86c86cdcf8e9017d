/*
 * On being enabled, stores its children in levels and hides them, then a coroutine shows them
 * again in the same order, one every 0.06 seconds.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Reveals a container's level buttons one after another, leaving its picture alone.</summary>
public sealed class AnimatedLevels : UiComponent
{
    const float Gap = 0.06f;

    public Node?[] levels = new Node?[10];

    protected override void OnEnabled()
    {
        var slot = 0;
        foreach (var child in Node.Children.Where(child => child.Name != "Image"))
        {
            // Children past the last slot are neither hidden nor revealed, so they stay as they
            // were.
            if (slot == levels.Length)
                break;
            levels[slot++] = child;
            child.Active = false;
        }
        Run(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        foreach (var level in levels)
        {
            if (level is null)
                continue;
            yield return Wait.Seconds(Gap);
            level.Active = true;
        }
    }
}
