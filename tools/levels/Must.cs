using System.Text.Json;
using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>A situation that a level of a given number must hold, because the game treats that number apart.</summary>
sealed record Must(string Kind, string? Flag = null)
{
    public static Must[] For(int number) =>
        number switch
        {
            73 => [new("train")],
            74 or 94 or 98 => [new("double-line", "divider")],
            89 => [new("stop", "managed"), new("flagger")],
            _ => [],
        };

    public bool Fits(SituationPlan plan) => plan.Kind == Kind;

    public SituationPlan Shape(SituationPlan plan) =>
        Flag is null
            ? plan
            : plan with
            {
                Values = new(plan.Values) { [Flag] = JsonSerializer.SerializeToElement(true) },
            };
}
