/*
 * Remembers one count for each mission position, so that changes since the last viewing can be
 * shown. The keys carry no set id, so a starting set overwrites the counts of the one before.
 */
namespace Skolvar.MissionSystem;

/// <summary>The active set's counts as the player last saw them.</summary>
public static class MissionSetProgressDataToDisplay
{
    const string KeyPrefix = "missionProgress_";

    public static void SetAllValues(int[] values)
    {
        foreach (var (index, value) in values.Index())
            Stored.SaveInt(KeyPrefix + index, value);
    }

    public static bool CompareValues(int[] values) => GetMissionIDsWhichProgressFromLastValues(values) is [];

    /// <summary>
    /// Saved counts 2, 0, 1 against 2, 1, 1 give only index 1.
    /// </summary>
    public static int[] GetMissionIDsWhichProgressFromLastValues(int[] values) =>
        [.. Enumerable.Range(0, values.Length).Where(index => Stored.GetInt(KeyPrefix + index) != values[index])];
}
