/*
 * Checks when a cache drops and disposes the copies that it makes from originals. The cache is
 * given one function that makes a copy and one that says whether it can be made again. Indexing
 * makes or returns a copy, and sweeping with a rising frame number drops what has gone unused.
 */
using Skolvar.Desktop;

namespace Skolvar.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void ACopyOfWhatCanBeMadeAgainIsLetGoOnceItHasGoneUnusedForAWhile()
    {
        var made = new List<Copy>();
        var cache = new GpuCache<Original, Copy>(
            original =>
            {
                made.Add(new());
                return made[^1];
            },
            original => original.CanBeMadeAgain
        );
        var (kept, remade) = (new Original(CanBeMadeAgain: false), new Original(CanBeMadeAgain: true));
        var (first, lasting) = (cache[remade], cache[kept]);

        // Used now and then, it stays.
        for (var frame = 0; frame < 1000; frame++)
        {
            cache.Sweep(frame);
            if (frame % 100 == 0)
                Assert.Same(first, cache[remade]);
        }
        Assert.False(first.IsDisposed);

        // The last read was at frame 900, and these sweeps alone do not count as use.
        for (var frame = 1000; frame < 2000; frame++)
            cache.Sweep(frame);
        Assert.True(first.IsDisposed);
        Assert.False(lasting.IsDisposed);
        Assert.Same(lasting, cache[kept]);

        var second = cache[remade];
        Assert.NotSame(first, second);
        Assert.False(second.IsDisposed);
        // First, lasting and second: reading the kept one again made nothing.
        Assert.Equal(3, made.Count);
    }

    sealed record Original(bool CanBeMadeAgain);

    sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
