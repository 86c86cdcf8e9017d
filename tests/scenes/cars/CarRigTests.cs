/*
 * Checks what the rig adds to a driven car: the look that the player has stored, and the neon glow
 * beneath it. The catalogue has to be in the scene before a car is made, which WithCatalogue sees
 * to, for the view tests as well.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;

namespace Skolvar.Tests;

public sealed class CarRigTests
{
    [Fact]
    public void TheStoredLookReachesTheRealCarButNotItsGlass() =>
        Isolated.Run(sim =>
        {
            var track = WithCatalogue(sim);
            // Stored before the car is made below, which is when the look is read.
            foreach (
                var (key, option) in new[] { ("_GLOSSY_Color Number", 2), ("Rim Number", 1), ("Spoiler Number", 0) }
            )
                Stored.SetInt(Z5RGameConstants.DefaultCar + key, option);

            var (car, look) = (track.With().Body, CarCustomisation.instance!);

            var colour = look._ColorPalletes[2];
            Assert.Equal(colour, car.body.Require<Model>().Material.Paint.Colour);
            Assert.All(car.paintedParts, part => Assert.Equal(colour, part.Material.Paint.Colour));
            Assert.Same(CarMaterials.Glass, car.body.Components.OfType<Model>().Last().Material);
            Assert.Equal(4 + 1, car.Node.GetAllInChildren<CustomOptionIcon>().Count);
            // A chosen rim that was added to the old wheel, instead of replacing it, would make
            // two models.
            Assert.Single(track.Car.carWheels.wheels.frontLeft.GetAllInChildren<Model>());
        });

    [Fact]
    public void TheNeonStaysFlatOnTheRoadWhileTheBodyLeans() =>
        Isolated.Run(sim =>
        {
            var track = WithCatalogue(sim).With();
            var glow = CarCustomisation.instance!._glow!;
            track.Run(5, () => track.Tap(30));
            track.Controls(steer: 1);
            track.Run(0.7f);
            track.Controls(brake: 1, steer: 1);
            track.Run(0.3f);

            // Turning and then braking has to tilt the body by at least 1.5 degrees, or the level
            // glow would prove nothing.
            Assert.InRange(track.Node.Up.AngleTo(Vector3.Up), 1.5f, 10);
            // Three corners settle a plane, so the whole glow lies within 25 millimetres of the
            // road there.
            foreach (var corner in (Vector3[])[new(2, 0, 3), new(-2, 0, 3), new(2, 0, -3)])
                Assert.InRange(glow.ToWorld(corner).Y, -0.025f, 0.025f);
        });

    internal static TestTrack WithCatalogue(TestWorld sim)
    {
        Catalogue.Register();
        Catalogue.AddTo(Stage.ActiveScene);
        return new(sim);
    }
}
