/*
 * Furnishes the pavement before one shop, with a hanging sign for each and whatever its
 * ShopDisplay asks for. Parade calls Display once per shop. Display first registers solid boxes in
 * the building's coordinates, then draws everything in coordinates that start at the left end of
 * the shop's front, with negative z towards the street. The boxes and the drawn shapes are
 * therefore placed separately, and must be moved together.
 */
using Skolvar.Engine.Modelling;
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

// What a shop puts out to catch the eye of those who pass it sideways.
static partial class Shops
{
    static readonly Colour[] Produce = Colours(0xE5484D, 0xF59B2B, 0x8CC63F, 0xFFD23E);

    /// <param name="left">The left end of the shop's front.</param>
    static void Display(Building building, Shop shop, Vector2 left)
    {
        // One box serves both displays: from 0.5 to 4.6 along the front it matches the outer chair
        // backs, and it also covers the four crates, which span 0.65 to 4.55.
        if (shop.Display is ShopDisplay.Tables or ShopDisplay.Stall)
            building.Solid(new(left.X + 0.5f, left.Y - 1, 4.1f, 1), 0.9f);
        else if (shop.Display == ShopDisplay.Board)
            building.Solid(Plan(0.6f, 0.76f, left.X + 4.3f, left.Y - 1.33f), 0.9f);

        var mesh = building.Trim;
        mesh.At(
            left.AtHeight(0),
            default,
            () =>
            {
                HangingSign(mesh, shop);
                switch (shop.Display)
                {
                    case ShopDisplay.Tables:
                        foreach (var x in new[] { 1.4f, 3.7f })
                            Table(mesh, x, shop.Paint);
                        break;
                    case ShopDisplay.Stall:
                        Stall(mesh);
                        break;
                    case ShopDisplay.Board:
                        PavementBoard(mesh, shop);
                        break;
                }
            }
        );
    }

    static void HangingSign(MeshBuilder mesh, Shop shop)
    {
        Vector2 wall = new(ShopWidth - 0.5f, -0.25f),
            street = new(ShopWidth - 0.5f, -1.35f);
        // The sign is drawn twice with its ends swapped, one face for each direction along the
        // street.
        LitSign(mesh, wall, street, 3, 4, FacadeSheet.EmblemArea(shop));
        LitSign(mesh, street, wall, 3, 4, FacadeSheet.EmblemArea(shop));
        mesh.Use(Steel).Rod(new(wall.X, 4.03f, 0), new(wall.X, 4.03f, -1.45f), 0.05f);
    }

    static void Table(MeshBuilder mesh, float x, Colour chairs)
    {
        // Each pair is a radius and a height, so the top is a very flat cone that closes at radius
        // 0.
        mesh.Use(White).Round(new(x, -0.7f), 6, new(0.42f, 0.74f), new(0, 0.76f));
        mesh.Use(Steel).Rod(new(x, 0, -0.7f), new(x, 0.74f, -0.7f), 0.05f);
        foreach (var side in new[] { -1, 1 })
        {
            // The back stands on the seat's outer edge: 0.7 to the seat's centre plus half of its
            // 0.4 m.
            var back = x + side * 0.9f;
            mesh.Use(chairs.Shaded(1.15f)).Lid(Plan(0.4f, 0.4f, x + side * 0.7f, -0.9f), 0.45f);
            mesh.Board(
                new(back, 0.45f, -0.9f),
                new(back, 0.9f, -0.9f),
                new(back, 0.9f, -0.5f),
                new(back, 0.45f, -0.5f)
            );
            mesh.Use(Steel).Rod(new(x + side * 0.7f, 0, -0.7f), new(x + side * 0.7f, 0.45f, -0.7f), 0.05f);
        }
    }

    static void Stall(MeshBuilder mesh)
    {
        foreach (var (i, colour) in Produce.Index())
        {
            var crate = Plan(0.9f, 0.9f, 1.1f + i, -1);
            mesh.Use(Furniture.Timber)
                .Block(crate, 0, 0.6f)
                .Use(colour)
                .Round(crate.Centre, 5, new(0.46f, 0.6f), new(0, 0.92f));
        }
    }

    static void PavementBoard(MeshBuilder mesh, Shop shop)
    {
        // Both faces turn about the same point and lean in from 0.3 m at the foot to 0 at the top,
        // so they meet in a ridge.
        foreach (var yaw in new[] { 90, 270 })
            mesh.Use(Colour.Black, Surface.Painted)
                .At(
                    new(4.3f, 0, -0.95f),
                    new(0, yaw, 0),
                    () =>
                        mesh.Quad(
                            new(-0.38f, 0.02f, -0.3f),
                            new(-0.38f, 0.95f, 0),
                            new(0.38f, 0.95f, 0),
                            new(0.38f, 0.02f, -0.3f),
                            FacadeSheet.EmblemArea(shop)
                        )
                );
    }
}
