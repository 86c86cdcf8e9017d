using Skolvar.Z5R.CarUpsellDecisionTree;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Logs what the car upsell's choice of car says of a car that is nothing at all.</summary>
public sealed class TempTest : Component
{
    protected override void FirstUpdate()
    {
        var answer = new CarSelectDecisionTree().CarSelect().Evaluate(new CarSelectData(false, false, false, false));
        Logger.Log("car select decisionTree : " + answer);
    }
}
