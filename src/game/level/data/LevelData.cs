using Skolvar.Engine.UI;

namespace Skolvar;

public enum LevelDataDayNightEnum
{
    RandomDayDusk,
    Day,
    Night,
    Dusk,
    Random,
}

/// <summary>The record of the level that is being played.</summary>
public sealed class LevelData
{
    public LevelDataStoreHelperClass data = new();

    public sealed record LevelDataStoreHelperClass
    {
        public string name = "";
        public LevelDataDayNightEnum timePeriod;
        public Roadsigns[] roadSignsToDisplay = [];

        /// <summary>Each of those signs as the level puts it up, where that differs from its usual picture: a speed limit with its own number.</summary>
        public Dictionary<Roadsigns, Sprite> roadSignPictures = [];
    }
}

/// <summary>A chapter's records: entry n - 1 for level n or, in Free Drive, one for each time of day.</summary>
public sealed class ChapterData
{
    public LevelData.LevelDataStoreHelperClass[] data = [];

    /// <summary>
    /// The record of the level with this number: the one that bears its name, which still holds while a chapter's
    /// files leave gaps in its numbers, or else the one at its place.
    /// </summary>
    public LevelData.LevelDataStoreHelperClass? Of(int levelNumber) =>
        data.FirstOrDefault(record => LevelDataManager.NumberOf(record.name) == levelNumber)
        ?? data.ElementAtOrDefault(levelNumber - 1);
}
