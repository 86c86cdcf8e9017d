/*
 * Checks that, with the log switched off, a forced entry still gets through with its arguments
 * formatted, while an ordinary error is dropped.
 */
using Skolvar.Z5R.Trace;

namespace Skolvar.Tests;

public class LoggerTests
{
    [Fact]
    public void OnlyForcedEntriesPassWhileTheLogIsOff() =>
        Isolated.Run(sim =>
        {
            Logger.DisableLog();
            Logger.ForceLogErrorFormat("forced {0}", 1.5);
            Logger.LogError("ordinary");
            Assert.Equal(["forced 1.5"], sim.Logged.Select(entry => entry.Message));
        });
}
