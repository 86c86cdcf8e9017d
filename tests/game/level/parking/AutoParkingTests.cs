namespace Skolvar.Tests;

public sealed class AutoParkingTests
{
    // Facing the bay's way, the car is frozen on entry and drawn along its heading to the bay's middle, then let go.
    [Fact]
    public void TheAssistPullsACarIntoTheBayAndLetsItGo() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim, autoParking: true);
            lot.Bay(ahead: 30);
            var body = lot.Track.Car.MyRigidbody;
            lot.Track.Until(() => body.IsKinematic, 20, () => lot.Track.Tap(10));
            Assert.False(lot.Track.Car.active);
            var caught = lot.Track.Node.Position.Z;
            Assert.True(caught < 29.5f, $"It was caught only at {caught:0.0}.");

            lot.Track.Until(() => !body.IsKinematic, 15);
            Assert.InRange(30 - lot.Track.Node.Position.Z, 0, 0.55f);
            Assert.True(lot.Track.Car.active);
            Assert.True(lot.IsWon);
        });

    // A car that leaves the bay after it was let go, and comes back, is let go again.
    [Fact]
    public void ACarThatComesBackIsLetGoAgain() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim, autoParking: true);
            lot.Bay(ahead: 30);
            var body = lot.Track.Car.MyRigidbody;
            for (var visit = 0; visit < 2; visit++)
            {
                lot.Track.Node.Place(Vector3.Zero, Quaternion.Identity);
                lot.Track.Run(0.2f);
                lot.Track.Until(() => body.IsKinematic, 20, () => lot.Track.Tap(10));
                lot.Track.Until(() => !body.IsKinematic, 15);
                Assert.True(lot.Track.Car.active, $"The car was held for good on visit {visit + 1}.");
            }
        });

    // Turned to face out of the bay, the car is let go at once.
    [Fact]
    public void FacingOutReleasesTheCar() =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim, autoParking: true);
            lot.Bay(ahead: 30);
            var body = lot.Track.Car.MyRigidbody;
            lot.Track.Until(() => body.IsKinematic, 20, () => lot.Track.Tap(10));
            lot.Track.Node.Place(lot.Track.Node.Position, Quaternion.FromYaw(180));
            lot.Track.Run(0.1f);
            Assert.False(body.IsKinematic);
        });

    // Only a car that the assist took is given back: one stopped by anything else, a police bust first, stays stopped.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAssistLeavesACarStoppedByAnythingElse(bool bust) =>
        Isolated.Run(sim =>
        {
            var lot = new ParkingLot(sim, autoParking: true);
            lot.Bay(ahead: 30);
            Z5RGameConstants.isCopBustingStarted = bust;
            lot.Track.Car.StopVehicle();
            lot.Track.Run(1);
            Assert.True(lot.Track.Car.MyRigidbody.IsKinematic);
            Assert.False(lot.Track.Car.active);
        });
}
