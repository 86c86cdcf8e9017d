/*
 * Decides whether a car may be offered by walking a small tree of yes-or-no questions. CarSelect
 * wires the tree and hands back its root, and the caller then passes a CarSelectData to Evaluate.
 * Each DecisionQuery runs its Test and forwards the same car to one branch, until a DecisionResult
 * ends the walk with its fixed answer.
 */
using Skolvar.Z5R.Trace;

namespace Skolvar.Z5R.CarUpsellDecisionTree;

public abstract class Decision
{
    public abstract bool Evaluate(CarSelectData car);
}

/// <summary>A yes-or-no question, and what to ask next for each answer.</summary>
public sealed class DecisionQuery : Decision
{
    public string Title = "";
    public required Func<CarSelectData, bool> Test;
    public required Decision Positive;
    public required Decision Negative;
    /// <summary>
    /// The answer from the latest Evaluate; a tree reused for several cars overwrites it each time.
    /// </summary>
    public bool resultFinal;

    public override bool Evaluate(CarSelectData car)
    {
        var yes = Test(car);
        Logger.Log(Title + (yes ? " yes" : " no"));
        resultFinal = (yes ? Positive : Negative).Evaluate(car);
        return resultFinal;
    }
}

public sealed class DecisionResult(bool result) : Decision
{
    public bool Result { get; } = result;

    public override bool Evaluate(CarSelectData car)
    {
        Logger.Log("Decision result " + Result);
        return Result;
    }
}

/// <summary>Accepts a car that is not owned, is on the device, and has not been offered before.</summary>
public struct CarSelectDecisionTree
{
    public DecisionResult? decisionResult;

    public Decision CarSelect()
    {
        // Nodes are made from the leaves up because each query needs its branches at construction.
        // Both leaves are shared.
        var reject = new DecisionResult(false);
        var accept = decisionResult = new DecisionResult(true);
        var shown = new DecisionQuery
        {
            Title = "Car already shown",
            Test = car => car.CarShown,
            Positive = reject,
            Negative = accept,
        };
        var downloaded = new DecisionQuery
        {
            Title = "Car asset bundle downloaded ",
            Test = car => car.CarAssetbundleDownloaded,
            Positive = shown,
            Negative = reject,
        };
        // A built-in car skips the download question: its CarAssetbundleDownloaded stays false, so
        // asking would reject it.
        var bundle = new DecisionQuery
        {
            Title = "Car asset bundle",
            Test = car => car.CarAssetbundle,
            Positive = downloaded,
            Negative = shown,
        };
        return new DecisionQuery
        {
            Title = "Car Unlocked",
            Test = car => car.CarUnlocked,
            Positive = reject,
            Negative = bundle,
        };
    }
}
