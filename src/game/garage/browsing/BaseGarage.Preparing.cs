using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The cars either side of the shown one are built while the player looks, so that an arrow shows the next at once.
public sealed partial class BaseGarage
{
    readonly Dictionary<string, Node> prepared = [];
    bool preparing;

    /// <summary>A model built for this car in advance, which is then no longer kept.</summary>
    Node? TakePrepared(string car) => prepared.Remove(car, out var ready) ? ready : null;

    void PrepareNeighbours()
    {
        if (!preparing)
            Run(Prepare());
    }

    // One car a frame, after the frame that shows the new one. Models that are no longer beside it are let go:
    // they never woke, so they hold nothing but memory.
    IEnumerable<Wait> Prepare()
    {
        preparing = true;
        yield return Wait.NextFrame;
        string[] wanted =
        [
            .. new[] { Last_Current_Index + 1, Last_Current_Index - 1 }
                .Where(index => index >= 0 && index < LocalGarageOrder.Count && !LocalGarageOrder[index].isAssetBundle)
                .Select(index => LocalGarageOrder[index]._CarName),
        ];
        foreach (var stale in prepared.Keys.Except(wanted).ToArray())
            prepared.Remove(stale);
        foreach (var car in wanted)
        {
            if (prepared.ContainsKey(car) || ModelOf(car) is not { } model)
                continue;
            prepared[car] = ForShow(model);
            yield return Wait.NextFrame;
        }
        preparing = false;
    }
}
