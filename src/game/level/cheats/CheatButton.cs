using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The tester's wallet and progress cheats, one operation a button.</summary>
public sealed class CheatButton : CheatModeButtonBase
{
    public const int coinstoGive = 1000;
    public const int blueprinttoGive = 100;
    public const int keytoGive = 100;

    /// <summary>Presses of <see cref="CheatMode"/> that flip <see cref="CheatModeEnabled"/>.</summary>
    public const int CheatHitCount = 3;

    /// <summary>Arms <see cref="DeleteAll"/>, which nobody should reach by one stray click.</summary>
    public static bool CheatModeEnabled;

    /// <summary>The presses count only in a row: after this long without one, counting starts again.</summary>
    const float PressesApart = 2;

    public int CheatCounter;

    float lastPress = float.NegativeInfinity;

    public void CheatMode()
    {
        if (Time.RealNow - lastPress > PressesApart)
            CheatCounter = 0;
        lastPress = Time.RealNow;
        if (++CheatCounter < CheatHitCount)
            return;
        CheatCounter = 0;
        CheatModeEnabled = !CheatModeEnabled;
    }

    /// <summary>Every car of the catalogue, every level of every chapter, and the chapters themselves.</summary>
    public void UnlockAllCarsandLevels()
    {
        foreach (var car in CarDynamicData.carDynamicData.IfExists()?.SortedDynamicCars ?? [])
            UnlockCar(car._CarName);
        foreach (var chapter in (ChapterMode[])[ChapterMode.SKOLVAR, ChapterMode.CHALLENGES, ChapterMode.NIGHT])
            for (var level = 1; level <= ScoreManager.LevelCount(chapter); level++)
                Stored.SetBool(KEY_ISLEVELUNLOCKED + ScoreManager.LevelName(chapter, level), true);
        ChallengesUnlocked = true;
        FreeDriveUnlocked = true;
        Stored.Save();
    }

    public void GiveCoins() => ScoreManager.UpdateCoinBalance(coinstoGive, ConsumableChangeType.EarnedCheat);

    public void GiveBleprint() =>
        ScoreManager.UpdateBluePrintBalance(blueprinttoGive, ConsumableChangeType.EarnedCheat);

    public void GiveKeys() => ScoreManager.UpdateKeysBalance(keytoGive, ConsumableChangeType.EarnedCheat);

    /// <summary>Empties the wallet, for trying what a player short of everything sees.</summary>
    public void RemoveCoinBPKeys()
    {
        ScoreManager.UpdateCoinBalance(-ScoreManager.GetCoinBalance(), ConsumableChangeType.RemovedCheat);
        ScoreManager.SetBluePrintsBalance(0);
        ScoreManager.SetKeysBalance(0);
        Stored.Save();
    }

    /// <summary>Once armed: forgets everything saved and starts again as a new player.</summary>
    public void DeleteAll()
    {
        if (!CheatModeEnabled)
            return;
        CheatModeEnabled = false;
        Stored.DeleteAll();
        Stored.Save();
        Stage.Load("MainScene");
    }
}
