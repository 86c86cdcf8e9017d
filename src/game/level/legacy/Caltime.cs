using System.Globalization;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>The older flow's clock of a timed level: what is left of the allowed time after the best time.</summary>
public sealed class Caltime : Component
{
    public int maxTimeInSeconds;
    public int timeRemaining;
    public int currentDamage;
    public int besttime;

    protected override void FirstUpdate()
    {
        timeRemaining = maxTimeInSeconds - besttime;
        var ideal = (1 - MathF.Sqrt(besttime / (float)maxTimeInSeconds)) / ((3 - currentDamage) * 0.35f + 1);
        Logger.Log("ideal time:" + ideal.ToString(CultureInfo.InvariantCulture));
    }
}
