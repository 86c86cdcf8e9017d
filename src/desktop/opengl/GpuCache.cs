using System.Runtime.CompilerServices;

namespace Skolvar.Desktop;

/// <summary>Keeps a copy on the graphics card for as long as the engine keeps the original.</summary>
sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> make)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOriginal, TCopy> copies = [];
    readonly List<(WeakReference Original, TCopy Copy)> made = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (copies.TryGetValue(original, out var copy))
                return copy;
            copies.Add(original, copy = make(original));
            made.Add((new(original), copy));
            return copy;
        }
    }

    /// <summary>Frees every copy, so that each is made anew when it is next wanted.</summary>
    public void Clear()
    {
        made.ForEach(each => each.Copy.Dispose());
        made.Clear();
        copies.Clear();
    }

    /// <summary>Frees the copies whose originals have been collected.</summary>
    public void Sweep()
    {
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Original.IsAlive)
                continue;
            made[i].Copy.Dispose();
            made.RemoveAt(i);
        }
    }
}
