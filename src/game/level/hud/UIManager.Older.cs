namespace Skolvar;

// Operations that older level scenes and test benches bind. Those that did their work through services this game
// does not have are kept so that such scenes still load.
public sealed partial class UIManager
{
    public void DeleteAllForTesting()
    {
        foreach (
            var key in (string[])
                ["city_driving_star_3", "city_driving_star_2", "city_driving_star_1", "city_driving_bonus"]
        )
            Stored.Delete(key);
    }

    public void ShowGoodText() { }

    public void HideGoodText() { }

    public void Next() { }

    public void MoreGames() { }

    public void ShowEngineStartNotification() { }

    public void LevelWin() { }

    public void HideBanner() { }

    public void temp() { }
}
