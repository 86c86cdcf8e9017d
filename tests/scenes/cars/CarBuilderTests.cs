/*
 * Builds cars from their designs and judges the finished meshes and lamps rather than the steps
 * that made them. Full models and the lighter traffic models have separate triangle budgets, but
 * share the lamp rules in CheckLamps. Wrongly wound faces and a blocked view are found by casting
 * rays: IsInsideOut and SeesTheRoad both rest on FirstHit, which says how far off the nearest face
 * is and which side of it was met. Check puts the design's id before each fault, since one test
 * loops over many designs.
 */
using System.Runtime.CompilerServices;
using Skolvar.Scenes.CarModels;

namespace Skolvar.Tests;

public sealed class CarBuilderTests : EngineTest
{
    public static TheoryData<CarFamily> Families => [.. Enum.GetValues<CarFamily>()];

    [Theory, MemberData(nameof(Families))]
    public void EveryCarIsWholeAndWithinBudget(CarFamily family)
    {
        foreach (var design in CarDesigns.All.Where(design => design.Family == family))
        {
            var car = CarBuilder.Build(design);
            // The wheel is one mesh used many times, so its triangles are added twice for each
            // hub: two hubs would add four wheels.
            Mesh[] parts =
            [
                car.Body,
                car.Glass,
                car.Cabin.Driver,
                .. car.Hubs.SelectMany(_ => (Mesh[])[car.Wheel, car.Wheel]),
            ];
            var triangles = parts.Sum(part => part.TriangleCount);

            Check(triangles <= 9_600, design, $"has {triangles} triangles");
            // A NaN or an infinity in any component carries through the length into the sum, and
            // two lengths cannot cancel out, so one test covers all six numbers.
            Check(
                car.Body.Vertices.All(vertex => float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())),
                design,
                "has a vertex that is no number"
            );
            CheckLamps(car.Lamps, design);
            Check(!IsInsideOut(car.Body, car.Bounds), design, "shows the back of a face from outside");
            Check(SeesTheRoad(car), design, "blocks its driver's view");
        }
    }

    [Fact]
    public void ACarSharesTheMeshesOfOneStillAboutAndOnlyThen()
    {
        // The model is built in a method of its own, so that no local here still refers to it when
        // the collector runs.
        var gone = BuiltTwiceAndLetGo(CarDesigns.Find(Z5RGameConstants.DefaultCar)!);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive, "a model that no car shows is kept");
    }

    /// <summary>
    /// Inlined, its local could live on in the caller's frame and keep the model from being
    /// collected. Only a weak reference comes back, which keeps nothing alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference BuiltTwiceAndLetGo(CarDesign design)
    {
        var first = CarBuilder.Build(design);
        Assert.Same(first, CarBuilder.Build(design));
        Assert.NotSame(first, CarBuilder.Build(CarDesigns.All.First(other => other != design)));
        return new(first);
    }

    [Fact]
    public void TrafficIsLightAndHasAllItsLamps()
    {
        foreach (var design in CarDesigns.Traffic)
        {
            var car = CarBuilder.BuildForTraffic(design);
            // Cars with a load, buses and those with a siren carry extra shapes, and get 1,200
            // triangles instead of 900.
            var working = design.Load != CarLoad.None || design.Family == CarFamily.Bus || design.HasSiren;
            Check(car.Mesh.TriangleCount <= (working ? 1_200 : 900), design, $"has {car.Mesh.TriangleCount} triangles");
            Check(car.Distant.TriangleCount <= 320, design, $"has {car.Distant.TriangleCount} triangles from afar");
            CheckLamps(car.Lamps, design);
        }
    }

    [Fact]
    public void NoTwoCarsShareTheirFaceAndTheirColour()
    {
        var looks = CarDesigns.All.GroupBy(car => (car.Family, car.Paint, car.Head, car.Grille));
        Assert.Empty(looks.Where(twins => twins.Count() > 1).SelectMany(twins => twins.Select(car => car.Id)));
    }

    static void CheckLamps(CarLamps lamps, CarDesign design)
    {
        // The pattern fixes number and order as well as place: exactly two lamps, left before
        // right, both ahead of the origin.
        Check(lamps.Head.Places is [{ X: < 0, Z: > 0 }, { X: > 0, Z: > 0 }], design, "lacks headlamps");
        foreach (var lamp in new[] { lamps.Tail, lamps.Brake, lamps.Reverse })
            Check(lamp.Places is [{ Z: < 0 }, { Z: < 0 }], design, "lacks a rear lamp");
        Check(lamps.LeftBlinker.Places is [{ X: < 0, Z: > 0 }, { X: < 0, Z: < 0 }], design, "lacks a left blinker");
        Check(lamps.RightBlinker.Places is [{ X: > 0 }, { X: > 0 }], design, "lacks a right blinker");
        Check(lamps.Sirens.Length == (design.HasSiren ? 2 : 0), design, "has the wrong siren lamps");
    }

    // A face that is wound the wrong way is not drawn, which leaves a hole. The windows are above these lines of sight.
    static bool IsInsideOut(Mesh body, Bounds bounds)
    {
        // Casts 23 by 3 = 69 rays leftwards from 9 metres out on the right. Dividing by 24 keeps
        // them off both ends of the body: the 12th goes through the middle.
        var sights =
            from along in Enumerable.Range(1, 23)
            from height in new[] { 0.15f, 0.3f, 0.45f }
            select new Vector3(9, bounds.Min.Y + height, float.Lerp(bounds.Min.Z, bounds.Max.Z, along / 24f));
        // Two stray hits are let pass; the third fails the car.
        return sights.Count(from => FirstHit(body, from, -Vector3.Right) is { FromBehind: true }) > 2;
    }

    static bool SeesTheRoad(CarModel car)
    {
        var (eye, cabin) = (car.Cabin.Eye.Position, car.Cabin);
        // The first sight meets the road 12 eye heights ahead of the car's origin: from an eye 1.2
        // metres up, at 14.4 metres. The others look level ahead, and a little up to the right.
        Vector3[] sights = [new Vector3(eye.X, 0, 12 * eye.Y) - eye, Vector3.Forward, new(0.2f, 0.15f, 1)];
        return sights.All(sight =>
            FirstHit(cabin.Mesh, eye, sight) is null && FirstHit(cabin.Bonnet, eye, sight) is null
        );
    }

    /// <summary>
    /// Gives the nearest face along the ray, or null if it meets none. The distance counts lengths
    /// of the direction, so it is in metres only for a unit vector.
    /// </summary>
    static (float Distance, bool FromBehind)? FirstHit(Mesh mesh, Vector3 from, Vector3 direction)
    {
        (float Distance, bool FromBehind)? first = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var (u, v, w) = (Side(a, b), Side(b, c), Side(c, a));
            // The line passes inside the triangle only if it has all three edges on the same side.
            // For a ray along +Z and corners (-1, -1, 2), (1, -1, 2) and (0, 1, 2), the sides are
            // 2, 1 and 1: a hit. A zero, from an edge just grazed or a flat triangle, counts as a
            // miss.
            if (u * v <= 0 || v * w <= 0)
                continue;
            var normal = Vector3.Cross(b - a, c - a);
            // The three sides add up to the divisor, so with equal signs it is not zero. In the
            // example the normal is (0, 0, 4), and 8 / 4 gives a distance of 2; positive sides
            // mean that the ray runs along with the normal, and so comes from behind.
            var distance = Vector3.Dot(a, normal) / Vector3.Dot(direction, normal);
            if (distance > 0 && distance < (first?.Distance ?? float.MaxValue))
                first = (distance, u > 0);
        }
        return first;

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position - from;
        float Side(Vector3 start, Vector3 end) => Vector3.Dot(direction, Vector3.Cross(start, end));
    }

    static void Check(bool holds, CarDesign design, string fault) => Assert.True(holds, $"{design.Id} {fault}.");
}
