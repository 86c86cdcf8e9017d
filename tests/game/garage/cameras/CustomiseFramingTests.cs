namespace Skolvar.Tests;

public sealed class CustomiseFramingTests
{
    /// <summary>
    /// The garage keeps the car beside its card every frame; an open kind's panel lifts the car above it, and the
    /// garage's framing keeps that lift until the panel closes.
    /// </summary>
    [Fact]
    public void AnOpenKindLiftsTheCarAboveItsPanelUntilItCloses() =>
        Isolated.Run(sim =>
        {
            GarageFixture.Open(sim);
            var view = GarageCameraSwitcher.instance!.ClassicCam!;
            var screen = Stage.Find<CarCustomisationUI>()!;
            screen.ShowCustomiseOptions();
            sim.Frames(5);
            var resting = view.ScreenPosition.Y;

            screen._color!.IsOn = true;
            sim.Frames(5);
            Assert.Equal(resting + screen.framingLift, view.ScreenPosition.Y, 3);

            screen.ShowCustomiseOptions();
            sim.Frames(5);
            Assert.Equal(resting, view.ScreenPosition.Y, 3);
        });
}
