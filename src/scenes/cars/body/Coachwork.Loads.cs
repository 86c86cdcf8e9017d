/*
 * Opens the hull behind the cab for a bed and adds the crane that may stand in it. AddLoad picks
 * the kind of load, and AddBed cuts the hull's top through OpenTop, which takes the piece out of
 * skin. AddLoad must therefore run before the constructor adds skin to half. The crane's parts on
 * the centre line go into whole, so that mirroring does not double them.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What lies behind a cab, and the open bed of a pickup.
sealed partial class Coachwork
{
    float LoadFront => design.Along(design.Cabin[3]) - 0.06f;
    float LoadRear => -design.Length / 2;
    float LoadMiddle => (LoadFront + LoadRear) / 2;
    float LoadLength => LoadFront - LoadRear;

    void AddLoad()
    {
        switch (design.Load)
        {
            case CarLoad.Bed or CarLoad.Crane:
                AddBed();
                break;
            case CarLoad.Ambulance or CarLoad.Kitchen or CarLoad.Lockers:
                AddBox();
                break;
            case >= CarLoad.Freight:
                AddChassis();
                break;
        }
    }

    void AddBed()
    {
        if (detail == Detail.Distant)
            return;
        var (reach, rear) = (Greenhouse.Foot.HalfWidth * Hull.TaperAt(Hull.Tail) - 0.04f, Hull.Tail + 0.17f);
        var outline = Outlines.Between(-1, rear, reach, LoadFront - 0.04f);
        // The floor lies 6 cm over the wheel arches where it can, but stays 15 to 40 cm below
        // Waist[3]. With Waist[3] at 1 and ArchTop at 0.75 it comes to 0.81.
        var floor = Math.Max(design.Waist[3] - 0.4f, Math.Min(design.Waist[3] - 0.15f, Hull.ArchTop + 0.06f));
        var lid = OpenTop(outline);
        half.Use(Coat.Plastic)
            .Add(
                lid.Select(point => point with { Normal = Vector3.Up }).Walls(outline, floor - design.Waist[2] - 0.05f)
            )
            .Polygon([.. Outlines.Between(0, rear, reach, LoadFront).Select(corner => corner.AtHeight(floor))]);
        for (var rib = 0; IsFull && rib < 4; rib++)
            half.Use(Coat.Grey)
                .Box(new((rib + 0.5f) * reach / 4, floor, LoadMiddle), new(0.05f, 0.03f, LoadLength - 0.3f));
        if (design.Load == CarLoad.Crane)
            AddCrane(floor);
    }

    void AddCrane(float floor)
    {
        var (foot, tip) = (new Vector3(0, floor, LoadFront - 0.4f), new Vector3(0, design.LoadHeight, LoadRear + 0.1f));
        whole.Use(Accent).Cylinder(foot, foot.LerpTo(tip, 0.7f), 0.13f, 4).Cylinder(foot, tip, 0.085f, 4);
        half.Use(Coat.Alloy).Cylinder(new(0.4f, floor, LoadRear + 0.6f), foot.LerpTo(tip, 0.6f), 0.04f, 4);
        whole.Use(Coat.Void).Cylinder(tip, tip - new Vector3(0, 0.5f, 0), 0.012f, 3);
        // The box is 16 cm high, so its top overlaps the end of the cable by 2 cm.
        whole.Use(Coat.Red).Box(tip - new Vector3(0, 0.56f, 0), new(0.07f, 0.16f, 0.11f));
    }
}
