using System.Runtime.CompilerServices;

namespace Skolvar.Desktop;

/// <summary>
/// Keeps a copy on the graphics card for as long as the engine keeps the original, or, for an original that can be
/// made again, for as long as it goes on being used.
/// </summary>
/// <param name="make">Makes the copy of an original.</param>
/// <param name="canBeMadeAgain">Whether an original's data could be made again, were its copy let go.</param>
sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> make, Func<TOriginal, bool>? canBeMadeAgain = null)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    // Five seconds: long enough that a picture is not made again when a screen is only left for a moment.
    const int KeepFrames = 150;

    readonly ConditionalWeakTable<TOriginal, Held> copies = [];
    readonly List<(WeakReference<TOriginal> Original, Held Held)> made = [];
    int frame;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!copies.TryGetValue(original, out var held))
            {
                copies.Add(original, held = new(make(original)));
                made.Add((new(original), held));
            }
            held.UsedIn = frame;
            return held.Copy;
        }
    }

    /// <summary>Frees every copy, so that each is made anew when it is next wanted.</summary>
    public void Clear()
    {
        made.ForEach(each => each.Held.Copy.Dispose());
        made.Clear();
        copies.Clear();
    }

    /// <summary>Begins a frame: frees the copies whose originals have been collected, or have long gone unused.</summary>
    /// <param name="now">The number of the frame, which counts on whether or not the frames are drawn.</param>
    public void Sweep(int now)
    {
        frame = now;
        for (var i = made.Count - 1; i >= 0; i--)
        {
            var (original, held) = made[i];
            if (original.TryGetTarget(out var kept))
            {
                if (frame - held.UsedIn <= KeepFrames || canBeMadeAgain?.Invoke(kept) != true)
                    continue;
                copies.Remove(kept);
            }
            held.Copy.Dispose();
            made.RemoveAt(i);
        }
    }

    sealed class Held(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int UsedIn { get; set; }
    }
}
