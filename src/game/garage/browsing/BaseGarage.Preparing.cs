using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The cars either side of the shown one are built while the player looks, so that an arrow shows the next at once:
// past a category's end that is the car the next category opens on.
public sealed partial class BaseGarage
{
    readonly Dictionary<string, Node> prepared = [];
    bool preparing;

    /// <summary>The cars whose models stand built and waiting.</summary>
    public IReadOnlyCollection<string> PreparedCars => prepared.Keys;

    /// <summary>A model built for this car in advance, which is then no longer kept.</summary>
    Node? TakePrepared(string car) => prepared.Remove(car, out var ready) ? ready : null;

    void PrepareNeighbours()
    {
        if (!preparing)
            Run(Prepare());
    }

    // One car a frame, after the frame that shows the new one, asking again after each which cars are beside it, since
    // the player may have stepped meanwhile. Models that are no longer beside it are let go: they never woke, so they
    // hold nothing but memory.
    IEnumerable<Wait> Prepare()
    {
        preparing = true;
        yield return Wait.NextFrame;
        while (this.Exists())
        {
            var wanted = Neighbours();
            foreach (var stale in prepared.Keys.Except(wanted).ToArray())
                prepared.Remove(stale);
            if (wanted.FirstOrDefault(car => !prepared.ContainsKey(car)) is not { } next)
                break;
            if (ModelOf(next) is not { } model)
                break;
            prepared[next] = ForShow(model);
            yield return Wait.NextFrame;
        }
        preparing = false;
    }

    /// <summary>The built-in cars that one step either way would show.</summary>
    string[] Neighbours() =>
        [
            .. new[] { Beside(Last_Current_Index + 1, 1), Beside(Last_Current_Index - 1, -1) }
                .OfType<_DynamicCarProperties>()
                .Where(car => !car.isAssetBundle)
                .Select(car => car._CarName)
                .Distinct(),
        ];

    _DynamicCarProperties? Beside(int index, int by)
    {
        if (index >= 0 && index < LocalGarageOrder.Count)
            return LocalGarageOrder[index];
        if (categoryScroller?.Beside(by) is not { } category || Catalogue?.CarsOf(category) is not [_, ..] cars)
            return null;
        return by > 0 ? cars[0] : cars[^1];
    }
}
