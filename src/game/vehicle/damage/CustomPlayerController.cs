using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Turns the player's collisions into lost health: it warns as health runs low, loses the level when none is left or
/// a person is hit, spares the first lessons, and lets a collision cost health at most once a second.
/// </summary>
public sealed class CustomPlayerController : Component
{
    public const string PedestrianTag = "Pedestrian";
    public const string MobilePedestrianTag = "Pedestrian_mobile";

    // The tag of the scenery that a car may touch, and the first scene of all.
    const string Scenery = "Street";
    const string FirstScene = "Boot";

    const float DamageRulesEvery = 0.7f;
    const float HealthEvery = 1;

    // The first lessons teach the controls, and are driven slowly and without harm.
    const int LastGentleLesson = 4;

    /// <summary>
    /// Below this speed the car stands: a walker who walks into it is not run down, and the drive goes on. A car that
    /// creeps into someone is moving well above it.
    /// </summary>
    const float Standing = 1;

    /// <summary>Cleared for a second by a collision that cost health.</summary>
    public bool readyToCollide = true;

    /// <summary>Cleared for 0.7 s by any collision that reaches the damage rules.</summary>
    public bool canTakeDamage = true;

    /// <summary>With double damage on, the next collision is free; a one-way or turn-ban rule sets it too.</summary>
    public bool noDamage = true;

    /// <summary>On the car's top speed in the first lessons.</summary>
    public float SpeedReduction = 0.33f;

    public string msg1 = "";
    public string msg2 = "";
    public VehicleControl? myVehicle;

    static GameManager? Level => GameManager.gameManager.IfExists();

    static bool IsGentleLesson =>
        curMode == ChapterMode.SKOLVAR && Level?.thisLevelNumber is >= 1 and <= LastGentleLesson;

    // Nothing writes it; a developer sets it to silence the warnings.
    static bool AreWarningsOff => Stored.GetInt("Level5") > 0;

    public void UpdateTextAfterLocalization()
    {
        if (Level is not { } level)
            return;
        // Free Drive is no lesson, and its last warning says so.
        var last = curMode == ChapterMode.FREE ? "LastHealthDamage.FreeDrive.Text" : "LastHealthDamage.Text";
        (msg1, msg2) = level.CompanionSelect.justin
            ? ("FirstHealthDamage.Text", last)
            // Of the two keys, the draw can only ever give the first.
            : (GetLocaliseTextKeyForTheCarDamage[0], "HealthDamage.Text");
    }

    public void CanTakeDamage() => canTakeDamage = true;

    public void Collide() => readyToCollide = true;

    protected override void FirstUpdate()
    {
        myVehicle = Node.Get<VehicleControl>();
        if (myVehicle is not null && IsGentleLesson)
            myVehicle.carSetting.LimitForwardSpeed *= SpeedReduction;
        UpdateTextAfterLocalization();
    }

    // A developer's short cut to the goal that is next. With Shift the key stops the walk through the levels instead.
    protected override void Update()
    {
        if (!Backend.IsDeveloper || !Input.WasPressed(Key.O) || Input.IsHeld(Key.Shift) || Level is not { } level)
            return;
        if (level.allParkings.ElementAtOrDefault(level.currentParkingNumber) is { } goal)
            Node.Position = goal.Node.Position;
    }

    protected override void CollisionEnter(Collision collision)
    {
        if (Level is not { } level || UIManager.ui is not { } hud)
            return;
        var other = collision.Other;
        if (other.Tag == Scenery || IsTagged(other, "Info"))
            return;
        if (level.curCar.IfExists() is { Enabled: true } body)
            body.CollideSoundPlay();
        if (IsGentleLesson || isCopBustingStarted || level.currentGameState != GameManager.AllGameStates.INGAME)
            return;
        level.ignoredRule = false;
        if (!canTakeDamage)
            return;
        canTakeDamage = false;
        After(DamageRulesEvery, CanTakeDamage);
        if (!readyToCollide)
            return;

        if (IsPerson(other) && IsStanding)
            return;
        if (IsTagged(other, PedestrianTag))
            HitPerson(level, other.Node);
        else if (IsTagged(other, MobilePedestrianTag))
            HitPerson(level, other.Node.Parent?.Parent ?? other.Node);
        if (noDamage && IsInGameDoubleDamageOn == 1)
        {
            noDamage = false;
            return;
        }

        level.currentDamage -= 1;
        GameConstants.citydamage += 1;
        level.notificationTime = 5;
        noDamage = true;
        Warn(level, hud);
        hud.UpdateDamage();
        hud.UpdateCharacter();
        level.ignoredRule = false;
        if (level.currentDamage <= 0 && !GameConstants.isReviveOn)
            level.currentGameState = GameManager.AllGameStates.GAMELOSE;
        readyToCollide = false;
        After(HealthEvery, Collide);
        if (IsTagged(other, TrafficTags.Solid))
            level.gotHitwithAi = true;
    }

    // Before the HUD has ever started, a person's presence alone ends the drive.
    protected override void TriggerEnter(Collider other)
    {
        if (Stage.ActiveScene.Name == FirstScene || Stored.GetInt("First Time") == 1)
            return;
        UIManager.ui?.brakes.Active = true;
        if (Level is not { } level || !IsTagged(other, PedestrianTag) || IsStanding)
            return;
        level.currentDamage = 0;
        gameOverByPedestrian = true;
        StopIfPastFirstGoal(level);
    }

    static bool IsTagged(Collider collider, string tag) => collider.Tag == tag || collider.Body?.Node.Tag == tag;

    static bool IsPerson(Collider collider) =>
        IsTagged(collider, PedestrianTag) || IsTagged(collider, MobilePedestrianTag);

    bool IsStanding => myVehicle is { } car && car.speed < Standing;

    void HitPerson(GameManager level, Node person)
    {
        level.currentDamage = 0;
        noDamage = false;
        person.Active = false;
        gameOverByPedestrian = true;
        StopIfPastFirstGoal(level);
    }

    static void StopIfPastFirstGoal(GameManager level)
    {
        if (level.currentParkingNumber > 0 && level.myCarRigidbody is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    void Warn(GameManager level, UIManager hud)
    {
        if (AreWarningsOff)
            return;
        if (level.currentDamage == 3 || level.maxDamage == 4)
            Say(msg1);
        if (level.currentDamage == 2)
            Say(msg1);
        else if (level.currentDamage == 1)
            Say(msg2);

        void Say(string key) =>
            hud.ShowNotificationPanel(key, false, false, false, false, false, InGameNotificationType.CrashWarning);
    }
}
