using Skolvar.Z5R.Trace;

namespace Skolvar;

// Each traffic driver wears a name that no other driver wears, while there are names enough.
public sealed partial class GameManager
{
    AINameDataManagerHelperData[] Countries => aiNameDataManager?.aiNameDataManagerHelperData ?? [];

    public Vector2 GetRandomAINameIndex()
    {
        var country = Countries.Length == 0 ? 0 : Rng.Shared.Range(0, Countries.Length);
        if (Countries.ElementAtOrDefault(country) is not { aiNames.Length: > 0 } drawn)
        {
            Logger.Log("AI names not setupup properly");
            return new(country, 0);
        }
        return new(country, Rng.Shared.Range(0, drawn.aiNames.Length));
    }

    /// <summary>A pair that no driver wears, drawn from those that are left; once all are worn, any pair.</summary>
    public Vector2 GetNewAINameIndex()
    {
        // Drawing again until a free pair comes up would never end when countries have fewer names than the first.
        List<Vector2> free =
        [
            .. from country in Enumerable.Range(0, Countries.Length)
            from name in Enumerable.Range(0, Countries[country].aiNames.Length)
            let pair = new Vector2(country, name)
            where !currentAIName.Contains(pair)
            select pair,
        ];
        var chosen = free.Count > 0 ? Rng.Shared.Pick(free) : GetRandomAINameIndex();
        currentAIName.Add(chosen);
        Logger.Log($"AI name {chosen.X}, {chosen.Y}");
        return chosen;
    }

    public string GetAINameFromIndex(float x, float y) =>
        Countries.ElementAtOrDefault((int)x)?.aiNames.ElementAtOrDefault((int)y) ?? "";

    public void ResetAINameIndex(float x, float y) => currentAIName.Remove(new((int)x, (int)y));
}
