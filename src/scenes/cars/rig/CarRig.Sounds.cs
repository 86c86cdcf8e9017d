/*
 * Gives a car its sound sources, chosen by the design's family, and its siren and light bar if the
 * design has them. AddSounds runs after the running gear and the body are built, since it reads
 * the gears from the one and fills in fields of the other. Its local helpers put each source on a
 * named node under "Sounds".
 */
using Skolvar.Scenes.Sounds;
using static Skolvar.Scenes.CarModels.CarFamily;

namespace Skolvar.Scenes.CarModels;

// The engine's voice, and the siren of a car that has one.
public sealed partial class CarRig
{
    EngineSounds Voice =>
        design.Family switch
        {
            Concept => EngineSounds.Electric,
            Coupe or Roadster or Supercar => EngineSounds.Sport,
            Muscle or Police or Pickup or OffRoader => EngineSounds.V8,
            Van or Lorry or Bus or FireEngine => EngineSounds.Diesel,
            _ => EngineSounds.Small,
        };

    void AddSounds(VehicleControl vehicle, Cars car)
    {
        var sounds = root.AddChild("Sounds");
        // Made before the settings below, which take this same source as their Gear.
        vehicle.carSounds.switchGear = Source("Gear", new() { Sound = CarSoundEffects.GearChange });
        sounds.Add(
            new CarSoundSettings
            {
                Idle = Layer("Idle", Voice.Idle),
                Low = Layer("Low", Voice.Low),
                High = Layer("High", Voice.High),
                Gear = vehicle.carSounds.switchGear,
                Crash = Source("Crash", new() { Sound = CarSoundEffects.Crash }),
                Gears = vehicle.carSetting.gears,
            }
        );

        if (!design.HasSiren)
            return;
        car.extraObjectsToHideInInterior = shell.AddChild(SirenLamps.Build("Light bar", model.Lamps.Sirens));
        // Unlike the engine's layers, it is not told to play when enabled, and it hangs from the
        // root and not from "Sounds".
        car.PoliceSiren = root.AddChild("Siren")
            .Add(
                new AudioSource
                {
                    Sound = CarSoundEffects.Siren,
                    Loops = true,
                    Volume = 0.4f,
                }
            );
        car.PoliceSiren.Node.Add<ControlCarSoundSFX>();

        AudioSource Source(string name, AudioSource source) => sounds.AddChild(name).Add(source);

        // The idle, low and high loops play from the moment they are enabled, but at volume 0, so
        // none is heard until its volume is raised.
        AudioSource Layer(string name, Sound loop) =>
            Source(
                name,
                new()
                {
                    Sound = loop,
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Volume = 0,
                }
            );
    }
}
