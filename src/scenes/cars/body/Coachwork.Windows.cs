using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// The greenhouse: its glass, its pillars, and what shows of the cabin through it.
sealed partial class Coachwork
{
    /// <summary>The right half of the pillars and the roof.</summary>
    Shell Frame { get; set; } = Shell.Empty;

    /// <summary>The right half of the windows. Plainer cars have theirs painted on.</summary>
    public Shell Glass { get; private set; } = Shell.Empty;

    /// <summary>The right half of the strips that part the side glass into windows.</summary>
    Shell Posts { get; set; } = Shell.Empty;

    /// <summary>The right half of the hull's top inside the cabin, round the seats.</summary>
    public Shell Shelf { get; private set; } = Shell.Empty;

    Coat RoofCoat =>
        design.Roof switch
        {
            RoofStyle.Black => Coat.Black,
            RoofStyle.Accent => Accent,

            RoofStyle.Open => Trim,
            _ => Coat.Paint,
        };

    /// <summary>The z of each post between the side windows, the first being just behind the driver.</summary>
    IEnumerable<float> PostPlaces
    {
        get
        {
            var (first, last) = (Seating.Eye.Z - 0.3f, Greenhouse.SideGlass.Rear);
            return Enumerable
                .Range(0, design.Windows - 1)
                .Select(i => float.Lerp(first, last, i / (design.Windows - (design.Windows == 3 ? 1.3f : 1))));
        }
    }

    void Glaze()
    {
        (Frame, Glass) = Greenhouse.CutWindows();
        if (detail != Detail.Distant)
            AddPosts();
        if (!IsFull)
        {
            half.Use(Coat.DarkGlass).Add(Glass.Lifted(0.006f));
            return;
        }

        foreach (var (i, surround) in Greenhouse.Windows(margin: 0.016f).Index())
            half.Use(i == 1 ? Trim : Coat.Black).Add(Frame.Inside(surround).Lifted(0.003f));
        half.Use(Coat.Plastic).Add((Frame + Posts).InsideOut());
        var highLamp = Glass.Inside(Outlines.Between(-1, Greenhouse.WindowTop - 0.016f, 0.19f, 9)).Lifted(0.005f);
        if (!design.Brightwork)
        {
            half.Use(LensSet.Unlit(PatchFill.Brake)).Add(highLamp);
            lenses.Add(PatchFill.Brake, highLamp);
        }
        Shelf = OpenTop(Greenhouse.Footprint(inset: 0.015f));
        if (design.Roof == RoofStyle.Open)
            (Shelf, skin) = UncoverDeck();
        Shelf = Shelf.Cut(Seating.Well).Outside;
        half.Use(Coat.Plastic).Add(Shelf);
        new Interior(design, Hull, Seating).AddGlimpse(whole);
    }

    // With no roof over it, the hull's top behind the windscreen is paintwork.
    (Shell Shelf, Shell Skin) UncoverDeck()
    {
        var (deck, shelf) = Shelf.Cut(Outlines.Between(-9, -9, 9, Seating.DashZ));
        return (shelf, skin + deck.Cut(Seating.Well).Outside);
    }

    void AddPosts()
    {
        var sideOn = Glass.Charted(point => new(point.Position.Z, point.Position.Y));
        var sides = sideOn.Partition(point => point.Normal.X < 0.5f).Others;
        foreach (var z in PostPlaces)
            Posts += sides.Inside(Outlines.Between(z - 0.04f, 0, z + 0.04f, 9));
        var framed = design.Softness < 0.35f || design.Housing == WheelHousing.Wings;
        half.Use(framed ? RoofCoat : Coat.Black).Add(Posts.Lifted(0.011f));

        if (design.Has(CarExtra.UpperDeck))
        {
            var middle = design.Waist[1] + Greenhouse.Rise * 0.48f;
            var band = sideOn.Inside(Outlines.Between(-9, middle - 0.36f, 9, middle + 0.36f));
            half.Use(Coat.Paint).Add(band.Lifted(0.016f));
            Posts += band;
        }
    }
}
