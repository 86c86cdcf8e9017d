/*
 * Feeds made-up collisions to the car's CustomPlayerController and checks what they cost in
 * health, speed and warnings, and when they end the level. Drive starts a level with its HUD and
 * sets the health to 5 of 5, Solid makes something to strike, and Hit reports the contact. No real
 * impact takes place, so the outcome rests on the struck thing's tag, the speed set on the car,
 * the chapter and lesson, and the time since earlier crashes. That time is simulated, so a test
 * that wants a crash to count lets WellApart go by first.
 */
using static Skolvar.GameManager.AllGameStates;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class CustomPlayerControllerTests
{
    // Far enough apart for both of the rule's pauses to have passed.
    const float WellApart = 1.2f;

    /// <summary>
    /// With double damage on, the first and third crash are free and only the second costs, so
    /// three crashes take 1. The lesson number protects only in the SKOLVAR chapter: lesson 2 of
    /// CHALLENGES loses all 3.
    /// </summary>
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 1, 0, 0)]
    [InlineData(ChapterMode.SKOLVAR, 4, 0, 0)]
    [InlineData(ChapterMode.SKOLVAR, 5, 0, 3)]
    [InlineData(ChapterMode.SKOLVAR, 5, 1, 1)]
    [InlineData(ChapterMode.CHALLENGES, 2, 0, 3)]
    public void ThreeCrashesCostHealthButNotInTheFirstLessonsAndEverySecondIsFreeWithDoubleDamage(
        ChapterMode chapter,
        int lesson,
        int doubleDamage,
        int lost
    ) =>
        Isolated.Run(sim =>
        {
            var (level, damage) = Drive(sim, chapter, lesson);
            IsInGameDoubleDamageOn = doubleDamage;
            for (var crash = 0; crash < 3; crash++)
            {
                Hit(damage, Solid(""));
                sim.Seconds(WellApart);
            }
            Assert.Equal(5 - lost, level.currentDamage);
            // The driven car's own limit may already have been lowered, so the prefab serves as
            // the untouched reference.
            var model = Assets.Load<ITemplate<Cars>>("CarsPrefab/" + CurrentCar)!.Prototype.Node;
            var topSpeed = model.Require<VehicleControl>().carSetting.LimitForwardSpeed;
            // In the gentle lessons a crash costs speed instead of health. The limit is reduced
            // once, not once per crash: after three crashes it is still topSpeed * SpeedReduction.
            var isGentle = lesson <= 4 && chapter == ChapterMode.SKOLVAR;
            Assert.Equal(
                topSpeed * (isGentle ? damage.SpeedReduction : 1),
                level.myCar!.carSetting.LimitForwardSpeed,
                0.01f
            );
        });

    [Fact]
    public void ACrashCostsAtMostOnceASecondAndTheRuleRestsForAMomentAfterAnyCrash() =>
        Isolated.Run(sim =>
        {
            var (level, damage) = Drive(sim, ChapterMode.SKOLVAR, 6);
            IsInGameDoubleDamageOn = 0;
            // The second and third come too soon; the third also keeps the rule resting, so the fourth does too.
            (float After, int Health)[] story = [(0, 4), (0.5f, 4), (0.3f, 4), (0.5f, 4), (0.4f, 3)];
            // The crashes fall at 0, 0.5, 0.8, 1.3 and 1.7 s. The last one costs health though it
            // comes only 0.4 s after the fourth, so a crash that falls within the rest does not
            // prolong it.
            foreach (var (after, health) in story)
            {
                sim.Seconds(after);
                Hit(damage, Solid(""));
                Assert.Equal(health, level.currentDamage);
            }
        });

    // A walker who walks into the car while it stands waiting is not run down; a car that creeps into one is moving.
    [Fact]
    public void ThePavementAndSignsCostNothingAndAPersonEndsTheLevelUnlessTheyWalkIntoTheStandingCar() =>
        Isolated.Run(sim =>
        {
            var (level, damage) = Drive(sim, ChapterMode.SKOLVAR, 6);
            Hit(damage, Solid("Street"));
            Hit(damage, Solid("Info"));
            Assert.Equal(5, level.currentDamage);

            var person = Solid(CustomPlayerController.PedestrianTag);
            var walker = Solid(CustomPlayerController.MobilePedestrianTag);
            // At 0.5 the car counts as standing, at the 3 set further down as moving.
            damage.myVehicle!.speed = 0.5f;
            Hit(damage, person);
            sim.Seconds(WellApart);
            Hit(damage, walker);
            // The same walker is also reported as a trigger contact, which must be just as
            // harmless to a standing car.
            damage.Feel(TouchPhase.Enter, isTrigger: true, new Collision(person, default, default, default));
            Assert.Equal((5, false), (level.currentDamage, gameOverByPedestrian));
            Assert.True(person.Node.Active);

            sim.Seconds(WellApart);
            damage.myVehicle.speed = 3;
            Hit(damage, person);
            // Running a person down takes no single point: health goes straight to -1 and the
            // level is lost, and the struck person's node is switched off.
            Assert.Equal((-1, GAMELOSE, true), (level.currentDamage, level.currentGameState, gameOverByPedestrian));
            Assert.False(person.Node.Active);
        });

    // Free Drive is no lesson: its last warning speaks of the drive.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, "LastHealthDamage.Text")]
    [InlineData(ChapterMode.FREE, "LastHealthDamage.FreeDrive.Text")]
    public void TheInstructorWarnsAsHealthRunsLow(ChapterMode chapter, string lastWarning) =>
        Isolated.Run(sim =>
        {
            var (level, damage) = Drive(sim, chapter, 6);
            IsInGameDoubleDamageOn = 0;
            level.CompanionSelect.justin = true;
            // Called after the companion is chosen, so that the warnings are prepared for that
            // choice.
            damage.UpdateTextAfterLocalization();
            // Starting at 3, the first hit leaves 2 and brings the first warning; the second
            // leaves 1 and brings the last one.
            level.currentDamage = 3;
            Hit(damage, Solid(""));
            Assert.Equal(2, level.currentDamage);
            Assert.True(Sight("FirstHealthDamage.Text"));
            sim.Seconds(6);
            Hit(damage, Solid(""));
            Assert.True(Sight(lastWarning));

            // The HUD shows the text in capitals, so the looked-up text is put in capitals before
            // comparing.
            static bool Sight(string key) =>
                UIManager.ui!.notificationTextCenter.Text == GlobalLocalisation.GetText(key).InCapitals();
        });

    [Fact]
    public void WithoutAHudACrashIsIgnored() =>
        Isolated.Run(sim =>
        {
            // Drive would load the HUD, so the level is started by hand here, and the health is
            // compared with whatever the level began with.
            var level = TestLevel.Start(sim);
            level.Begin(sim);
            var health = level.currentDamage;
            Hit(level.myCar!.Node.Require<CustomPlayerController>(), Solid(""));
            Assert.Equal(health, level.currentDamage);
        });

    static (GameManager Level, CustomPlayerController Damage) Drive(TestWorld sim, ChapterMode chapter, int lesson)
    {
        var level = TestLevel.Start(sim, chapter, lesson);
        Stage.Load(sceneNameHUD, LoadMode.Additive);
        sim.Frames(3);
        level.Begin(sim);
        (level.currentDamage, level.maxDamage) = (5, 5);
        // Health is set after Begin, so the tests can count down from 5 whatever the level itself
        // gave.
        return (level, level.myCar!.Node.Require<CustomPlayerController>());
    }

    static Collider Solid(string tag) =>
        new Node("Struck") { Tag = tag }
            .Spawn()
            .Add(new BoxCollider(Vector3.One));

    /// <summary>
    /// Calls the handler directly, without physics. The collision carries only the struck collider
    /// and default values, so speed has to be set on the car by a test that needs it.
    /// </summary>
    static void Hit(CustomPlayerController damage, Collider other) =>
        damage.Feel(TouchPhase.Enter, isTrigger: false, new Collision(other, default, default, default));
}
