using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// Beds and boxes that are part of the bodywork behind a cab.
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
        whole.Use(Coat.Red).Box(tip - new Vector3(0, 0.56f, 0), new(0.07f, 0.16f, 0.11f));
    }

    void AddBox()
    {
        var (bottom, top, x) = (design.Waist[3] - 0.06f, design.LoadHeight, design.Width / 2);
        Block(
            whole.Use(Coat.Paint),
            new(0, (bottom + top) / 2, LoadMiddle + 0.04f),
            new(2 * x, top - bottom, LoadLength + 0.04f),
            0.08f
        );
        if (detail == Detail.Distant)
            return;

        if (design.Load == CarLoad.Lockers)
        {
            for (var locker = 0; locker < 3; locker++)
                Shutter(0.05f + 0.31f * locker, 0.33f + 0.31f * locker);
            AddLadder(top + 0.1f);
            OnBack(Coat.Alloy, -0.5f, 0.05f, 0.5f, 0.86f);
            for (var stripe = 0; stripe < 4; stripe++)
                foreach (var left in (float[])[-0.92f, 0.58f])
                    OnBack(Coat.Yellow, left, 0.08f + 0.21f * stripe, left + 0.34f, 0.18f + 0.21f * stripe);
            return;
        }

        OnBack(Coat.Seam, -0.008f, 0.02f, 0.008f, 0.92f);
        OnBack(Coat.DarkGlass, -0.66f, 0.5f, -0.1f, 0.82f);
        OnBack(Coat.DarkGlass, 0.1f, 0.5f, 0.66f, 0.82f);
        OnBack(Accent, -0.92f, 0.08f, 0.92f, 0.26f);
        if (design.Load == CarLoad.Kitchen)
        {
            OnSide(Coat.DarkGlass, 0.16f, 0.22f, 0.84f, 0.76f);
            half.Use(Coat.Alloy).Box(new(x + 0.04f, Up(0.2f), LoadMiddle), new(0.14f, 0.04f, LoadLength * 0.72f));
            for (var stripe = 0; stripe < 9; stripe++)
                half.Use(stripe % 2 == 0 ? Accent : Coat.White)
                    .At(
                        new(x + 0.05f, Up(0.8f), Back(0.14f + 0.09f * stripe)),
                        new(0, 0, -42),
                        () => half.Box(default, new(0.3f, 0.03f, LoadLength * 0.09f))
                    );
            return;
        }

        OnSide(Accent, 0.03f, 0.08f, 0.96f, 0.26f);
        OnSide(Coat.Blue, 0.05f, 0.84f, 0.16f, 0.91f);
        OnSide(Coat.Blue, 0.83f, 0.84f, 0.94f, 0.91f);
        Vector2[] pulse =
        [
            new(0.18f, 0.56f),
            new(0.4f, 0.56f),
            new(0.46f, 0.8f),
            new(0.54f, 0.35f),
            new(0.6f, 0.56f),
            new(0.82f, 0.56f),
        ];
        half.Use(Accent)
            .Sweep(
                Outlines.Rectangle(new(0.02f, 0.07f)),
                [.. pulse.Select(point => new Vector3(x, Up(point.Y), Back(point.X)))],
                Skin.Tube
            );

        float Up(float share) => float.Lerp(bottom, top, share);
        float Back(float share) => float.Lerp(LoadFront, LoadRear, share);

        void OnSide(Coat coat, float from, float low, float to, float high, float lift = 0.006f) =>
            half.Use(coat)
                .Polygon([
                    .. Outlines
                        .Between(Back(to), Up(low), Back(from), Up(high))
                        .Select(corner => new Vector3(x + lift, corner.Y, corner.X)),
                ]);

        void OnBack(Coat coat, float left, float low, float right, float high) =>
            whole
                .Use(coat)
                .Polygon(Outlines.Between(left * x, Up(low), right * x, Up(high)).AtDepth(LoadRear + 0.012f));

        void Shutter(float from, float to)
        {
            OnSide(Coat.Alloy, from, 0.06f, to, 0.86f);
            for (var slat = 1; slat < Steps(9, 2); slat++)
                OnSide(Coat.Grey, from, 0.05f + 0.09f * slat, to, 0.062f + 0.09f * slat, 0.01f);
        }
    }

    void AddLadder(float height)
    {
        var (front, rear, rungs) = (LoadFront + 0.5f, LoadRear + 0.1f, Steps(12, 4));
        half.Use(Coat.Alloy).Box(new(0.3f, height, (front + rear) / 2), new(0.06f, 0.12f, front - rear));
        for (var rung = 0; rung < rungs; rung++)
            whole
                .Use(Coat.Alloy)
                .Box(new(0, height, float.Lerp(front, rear, (rung + 0.5f) / rungs)), new(0.6f, 0.04f, 0.05f));
        if (IsFull)
            half.Use(Coat.Yellow)
                .Cylinder(new(0.72f, height, rear + 0.3f), new(0.72f, height, LoadFront - 0.4f), 0.09f, 8);
    }
}
