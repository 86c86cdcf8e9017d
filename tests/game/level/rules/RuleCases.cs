namespace Skolvar.Tests;

/// <summary>
/// The table of rules driven through, by topic. A row names a situation as a level file would, the roads it lies on,
/// how to drive and what must follow: coins, the broken-rule count and the instructor's last text. Each topic is
/// checked by a class of <c>RuleTableTests.cs</c>.
/// </summary>
public static partial class RuleCases
{
    /// <summary>A situation's entry in a level file, at a place, with whatever else its builder is told.</summary>
    static string At(string kind, string at, string values = "") =>
        $"\"kind\": \"{kind}\", \"at\": \"{at}\"" + (values == "" ? "" : ", " + values);
}
