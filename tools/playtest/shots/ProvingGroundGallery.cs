/*
 * Drives a car on the proving ground by holding W for a set time, and pictures it by day, by night
 * and after S is held at speed.
 */
namespace Skolvar.Playtest;

sealed class ProvingGroundGallery() : Gallery("proving-ground")
{
    public override IEnumerable<Shot> Shots() =>
        [
            new("day", game => Drive(game, "ProvingGround", 2.8f)),
            new("night", game => Drive(game, "ProvingGroundNight", 2)),
            new(
                "skid",
                game =>
                {
                    Drive(game, "ProvingGround", 4.3f);
                    game.Hold([Key.S], 0.8f);
                    // Read after the drive, as the car has moved; the offset lies along the
                    // world's axes, not the car's.
                    Look(Stage.Find("Car")!.Position + new Vector3(-5, 1.2f, 4), Stage.Find("Car")!.Position);
                }
            ),
        ];

    static void Drive(Playthrough game, string scene, float seconds)
    {
        game.Load(scene);
        game.Hold([Key.W], seconds);
    }
}
