/*
 * Builds the load box and fits it out as a fire engine, a kitchen or an ambulance. AddBox places
 * the plain block and, unless the car is distant, runs one fit-out, which draws its panels through
 * SidePanel and BackPanel. Those turn shares of the box into positions, so a fit-out suits a box
 * of any size. Side pieces go into half, for one side, and back panels into whole.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// The box behind the cab of an ambulance, a fire engine or a food van. Its panels are placed by shares of its size.
sealed partial class Coachwork
{
    /// <summary>
    /// Sinks 0.06 below the waist, so the box overlaps the body and leaves no gap.
    /// </summary>
    float BoxBottom => design.Waist[3] - 0.06f;

    void AddBox()
    {
        var height = design.LoadHeight - BoxBottom;
        var centre = new Vector3(0, BoxBottom + height / 2, LoadMiddle + 0.04f);
        Block(whole.Use(Coat.Paint), centre, new(design.Width, height, LoadLength + 0.04f), 0.08f);
        if (detail == Detail.Distant)
            return;
        // Any load without an arm of its own is fitted out as an ambulance.
        Action fitOut = design.Load switch
        {
            CarLoad.Lockers => FitOutFireEngine,
            CarLoad.Kitchen => FitOutKitchen,
            _ => FitOutAmbulance,
        };
        fitOut();
    }

    void FitOutFireEngine()
    {
        // Each shutter is 0.28 long and the next starts 0.31 on, which leaves gaps of 0.03.
        foreach (var from in (float[])[0.05f, 0.36f, 0.67f])
        {
            SidePanel(Coat.Alloy, from, 0.06f, from + 0.28f, 0.86f);
            // Layer 2 lifts the slats to 0.01, clear of the shutter at 0.005. Slat 1 starts at
            // 0.14 and slat 8 at 0.77, both within the shutter.
            for (var slat = 1; slat < Steps(9, 2); slat++)
                SidePanel(Coat.Grey, from, 0.05f + 0.09f * slat, from + 0.28f, 0.062f + 0.09f * slat, layer: 2);
        }
        BackPanel(Coat.Alloy, -0.5f, 0.05f, 0.5f, 0.86f);
        foreach (var left in (float[])[-0.92f, 0.58f])
            for (var stripe = 0; stripe < 4; stripe++)
                BackPanel(Coat.Yellow, left, 0.08f + 0.21f * stripe, left + 0.34f, 0.18f + 0.21f * stripe);
        AddLadder(design.LoadHeight + 0.1f);
    }

    void FitOutKitchen()
    {
        AddBackDoors();
        SidePanel(Coat.DarkGlass, 0.16f, 0.22f, 0.84f, 0.76f);
        half.Use(Coat.Alloy).Box(OnBoxSide(new(0.5f, 0.2f), 0.04f), new(0.14f, 0.04f, LoadLength * 0.72f));
        var awningStripe = new Vector3(0.3f, 0.03f, LoadLength * 0.09f);
        // Stripes are as long as their spacing, 0.09, so they meet edge to edge and cover 0.095 to
        // 0.905, beyond both ends of the hatch.
        for (var stripe = 0; stripe < 9; stripe++)
            half.Use(stripe % 2 == 0 ? Accent : Coat.White)
                .At(
                    OnBoxSide(new(0.14f + 0.09f * stripe, 0.8f), 0.05f),
                    new(0, 0, -42),
                    () => half.Box(default, awningStripe)
                );
    }

    void FitOutAmbulance()
    {
        AddBackDoors();
        SidePanel(Accent, 0.03f, 0.08f, 0.96f, 0.26f);
        SidePanel(Coat.Blue, 0.05f, 0.84f, 0.16f, 0.91f);
        SidePanel(Coat.Blue, 0.83f, 0.84f, 0.94f, 0.91f);
        var pulse = Outlines.FromPairs(0.18f, 0.56f, 0.4f, 0.56f, 0.46f, 0.8f, 0.54f, 0.35f, 0.6f, 0.56f, 0.82f, 0.56f);
        // The line is centred on the surface itself, so half its thickness is sunk into the box.
        half.Use(Accent)
            .Sweep(Outlines.Rectangle(new(0.02f, 0.07f)), [.. pulse.Select(point => OnBoxSide(point, 0))], Skin.Tube);
    }

    void AddBackDoors()
    {
        BackPanel(Coat.Seam, -0.008f, 0.26f, 0.008f, 0.92f);
        BackPanel(Coat.DarkGlass, -0.66f, 0.5f, -0.1f, 0.82f);
        BackPanel(Coat.DarkGlass, 0.1f, 0.5f, 0.66f, 0.82f);
        BackPanel(Accent, -0.92f, 0.08f, 0.92f, 0.26f);
    }

    void AddLadder(float height)
    {
        // The ladder juts 0.5 ahead of the box and ends 0.1 short of its rear.
        var (front, rear, rungs) = (LoadFront + 0.5f, LoadRear + 0.1f, Steps(12, 4));
        half.Use(Coat.Alloy).Box(new(0.3f, height, (front + rear) / 2), new(0.06f, 0.12f, front - rear));
        // The added half centres each rung in its share of the length; at 0.6 wide, it reaches
        // both rails at 0.3.
        for (var rung = 0; rung < rungs; rung++)
            whole
                .Use(Coat.Alloy)
                .Box(new(0, height, float.Lerp(front, rear, (rung + 0.5f) / rungs)), new(0.6f, 0.04f, 0.05f));
        if (IsFull)
            half.Use(Coat.Yellow)
                .Cylinder(new(0.72f, height, rear + 0.3f), new(0.72f, height, LoadFront - 0.4f), 0.09f, 8);
    }

    float UpBox(float share) => float.Lerp(BoxBottom, design.LoadHeight, share);

    /// <summary>
    /// The first share runs from 0 at the front to 1 at the rear, the second from bottom to top.
    /// </summary>
    Vector3 OnBoxSide(Vector2 shares, float proud) =>
        new(design.Width / 2 + proud, UpBox(shares.Y), float.Lerp(LoadFront, LoadRear, shares.X));

    /// <summary>
    /// Shares grow rearward while z grows forward, so "to" is passed before "from"; swapping them
    /// would reverse the outline's winding.
    /// </summary>
    void SidePanel(Coat coat, float from, float low, float to, float high, int layer = 1) =>
        half.Use(coat)
            .Polygon([.. Outlines.Between(to, low, from, high).Select(corner => OnBoxSide(corner, 0.005f * layer))]);

    /// <summary>
    /// Left and right are shares of the half width, from -1 to 1, unlike the 0 to 1 of the sides:
    /// on a box 2 wide, -0.5 is x = -0.5.
    /// </summary>
    void BackPanel(Coat coat, float left, float low, float right, float high)
    {
        var outline = Outlines.Between(left * design.Width / 2, UpBox(low), right * design.Width / 2, UpBox(high));
        whole.Use(coat).Polygon(outline.AtDepth(LoadRear + 0.012f));
    }
}
