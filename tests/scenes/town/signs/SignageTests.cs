/*
 * Checks signs from their pictures to their working in a scene. The first two tests compare the
 * list of faces with every way of naming one, and measure the plate modelled for each face. The
 * other two spawn a Signage node, change signs or signals through it, and then look at the models,
 * colliders and halos that result.
 */
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class SignageTests : EngineTest
{
    [Fact]
    public void EverySignThatCanBeNamedHasAPicture()
    {
        // Faces come from the enum, from the speed limits and from the static properties of
        // SignFace. Overlaps among these are dropped by Distinct, but the list in SignFace.All is
        // compared as it is, so a face listed twice there fails.
        var named = Enum.GetValues<Roadsigns>()
            .Select(SignFace.Of)
            .Concat(new[] { 15, 20, 25, 30, 40, 60, 70, 80 }.Select(SignFace.SpeedLimit))
            .Concat(
                from property in typeof(SignFace).GetProperties()
                where property.PropertyType == typeof(SignFace)
                select (SignFace)property.GetValue(null)!
            );

        Assert.Equal(
            SignFace.All.Select(face => face.Name).Order(),
            named.Select(face => face.Name).Distinct().Order()
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPlateFillsItsPictureAndShowsItToTheDriver(bool mirrored) =>
        Assert.All(
            SignFace.All,
            face =>
            {
                var plate = SignModels.Plate(face.MirroredIf(mirrored));
                // Vertices at the blank spot of the sheet carry no picture, so they say nothing
                // about which way it faces or runs.
                var printed = plate.Vertices.Where(vertex => vertex.Uv != SignSheet.Blank).ToList();
                Assert.InRange(plate.Bounds.Size.X / SignModels.SizeOf(face).X, 0.95f, 1.005f);
                Assert.InRange(plate.Bounds.Size.Y / SignModels.SizeOf(face).Y, 0.95f, 1.005f);
                // The picture looks towards negative Z, back at a driver who travels along
                // positive Z.
                Assert.All(printed, vertex => Assert.True(vertex.Normal.Z < -0.99f));
                // Seen by that driver X grows to the right, and so does U on a plain plate. On a
                // mirrored one the leftmost vertex has the greater U.
                Assert.Equal(
                    mirrored,
                    printed.MinBy(vertex => vertex.Position.X).Uv.X > printed.MaxBy(vertex => vertex.Position.X).Uv.X
                );
            }
        );

    [Fact]
    public void ALevelCanCoverReplaceAndTakeDownTheSignsThatFaceIt()
    {
        var signage = new Node("Signage").Spawn().Add(new Signage(isDark: false));
        var stop = signage.Add(new(new(5, 0, 10), 0, Roadsigns.Stop));
        var oncoming = signage.Add(new(new(1, 0, 10), 180, Roadsigns.Stop));
        // A heading of 350 is ten degrees from the sign's 0, so the comparison has to wrap round
        // the circle. The oncoming sign is nearer but faces the other way.
        Assert.Equal([stop], signage.Near(Vector3.Zero, 350, 20));

        var covered = signage.Cover(stop);
        Assert.False(signage.Near(Vector3.Zero, 0, 20).Single().Shows(Roadsigns.Stop));
        // Each change hands back the sign that now stands there, and the next change must be given
        // that one, not the first.
        var yield = signage.Replace(covered, Roadsigns.Yield);
        Assert.True(signage.Near(Vector3.Zero, 0, 20).Single().Shows(Roadsigns.Yield));
        Sim.Frames();
        // Two signs stand, yet they are drawn as one model, while each keeps a collider of its
        // own.
        Assert.Single(Visuals.Current.Models);
        Assert.Equal(2, signage.Node.GetAllInChildren<Collider>().Count);

        signage.Remove(yield);
        signage.Remove(oncoming);
        Sim.Frames();
        Assert.Empty(Visuals.Current.Models);
        Assert.Empty(signage.Node.GetAllInChildren<Collider>());
    }

    [Fact]
    public void ASignalLightsOneLampOfEachHeadAndLeavesTheOtherPhaseAlone()
    {
        SignalMast[] masts = [new(new(5, 0, 10), 0, Phase: 0), new(new(-10, 0, 5), 270, Phase: 1, 3, 6)];
        var lamps = new Node("Signage").Spawn().Add(new Signage(isDark: true)).AddSignals("Signals", masts);

        lamps.Show(1, SignalLight.GREEN);

        // Phase 0 was told nothing and still shows red. Comparing whole sets also catches a second
        // lamp lit on any head.
        Assert.Equal(
            masts[0].Lenses(SignalLight.RED).Concat(masts[1].Lenses(SignalLight.GREEN)).ToHashSet(),
            Visuals.Current.Halos.Select(halo => halo.Node.Position).ToHashSet()
        );
    }
}
