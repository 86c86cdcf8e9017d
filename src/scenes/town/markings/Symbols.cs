/*
 * Draws the words and signs that stand in a lane, as extension methods on Brush that come down to
 * its Stroke and Shape calls. Coordinates are local to the brush's line, with x to the right and y
 * in the direction of travel, so a mark's far end has the larger y. Words are built from the
 * stroke table, while the other marks carry their own points. Nothing is kept between calls, so
 * the marks can be painted in any order.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>What is painted in a lane, drawn long so that it reads from a driver's seat. Each begins at y.</summary>
public static class Symbols
{
    // Each letter's strokes, on a grid 4 wide and 8 high: a point is two digits.
    static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "00 28 40,13 33",
        ['B'] = "00 08 38 47 45 34 04,34 43 41 30 00",
        ['C'] = "46 47 38 18 07 01 10 30 41 42",
        ['E'] = "48 08 00 40,04 34",
        ['H'] = "00 08,40 48,04 44",
        ['K'] = "00 08,48 04 40",
        ['L'] = "08 00 40",
        ['N'] = "00 08 40 48",
        ['O'] = "10 01 07 18 38 47 41 30 10",
        ['P'] = "00 08 38 47 45 34 04",
        ['R'] = "00 08 38 47 45 34 04,24 40",
        ['S'] = "47 38 18 07 05 43 41 30 10 01",
        ['T'] = "08 48,28 20",
        ['U'] = "08 01 10 30 41 48",
        ['X'] = "00 48,08 40",
        ['Y'] = "08 24 48,24 20",
    };

    extension(Brush brush)
    {
        // Every character must be a key of Letters, in capitals, or the lookup throws. A word is
        // centred on x.
        public void Word(string word, float y, float x = 0)
        {
            // Up to four letters stand 0.68 apart, and longer words are squeezed into 3.1: SCHOOL
            // gets about 0.52. The 0.24 taken off is the space between letters, so those of ONLY
            // are 0.44 wide and the word reaches from -1.24 to 1.24.
            var pitch = Math.Min(0.68f, 3.1f / word.Length);
            var unit = new Vector2((pitch - 0.24f) / 4, 0.28f);
            foreach (var (i, letter) in word.Index())
            foreach (var stroke in Letters[letter].Split(','))
                brush.Stroke(
                    new(x + (i - word.Length / 2f) * pitch + 0.12f, y),
                    [.. stroke.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0') * unit)],
                    new(0.12f, 0.3f)
                );
        }

        public void Arrow(Turn turns, float y)
        {
            // This is 1 for right, -1 for left and 0 for both or neither. The stem moves 0.4 away
            // from a single turn, so that stem and hook together sit nearer the middle of the
            // lane.
            var sides = (turns.HasFlag(Turn.Right) ? 1 : 0) - (turns.HasFlag(Turn.Left) ? 1 : 0);
            var origin = new Vector2(-0.4f * sides, y);
            var isStraight = turns.HasFlag(Turn.Straight);
            if (isStraight)
                brush.Shape(
                    origin,
                    [
                        new(-0.11f, 0),
                        new(-0.11f, 2.9f),
                        new(-0.48f, 2.9f),
                        new(0, 4.6f),
                        new(0.48f, 2.9f),
                        new(0.11f, 2.9f),
                        new(0.11f, 0),
                    ]
                );
            // Beside a straight arrow the hook leaves the stem lower: its top is then at 0.7 + 2 =
            // 2.7, below the straight head, which starts at 2.9.
            var bend = isStraight ? 0.7f : 1.7f;
            Vector2[] hook =
            [
                new(-0.11f, 0),
                new(-0.11f, bend + 0.4f),
                new(0.12f, bend + 1),
                new(0.65f, bend + 1.25f),
                new(0.65f, bend + 2),
                new(1.3f, bend + 0.95f),
                new(0.65f, bend - 0.1f),
                new(0.65f, bend + 0.65f),
                new(0.28f, bend + 0.48f),
                new(0.11f, bend + 0.1f),
                new(0.11f, 0),
            ];
            if (turns.HasFlag(Turn.Right))
                brush.Shape(origin, hook);
            // Mirroring also reverses the order in which the corners go round, so Shape is given
            // outlines of both windings.
            if (turns.HasFlag(Turn.Left))
                brush.Shape(origin, hook.Select(point => point with { X = -point.X }));
        }

        /// <summary>The mark of a high-occupancy lane.</summary>
        public void Diamond(float y) =>
            brush.Stroke(
                new(0, y),
                [new(0, 0), new(-0.6f, 2.4f), new(0, 4.8f), new(0.6f, 2.4f), new(0, 0)],
                new(0.16f, 0.3f)
            );

        // Here y is the height of the hubs, not the near end: the wheels, stretched to twice their
        // length, begin 0.52 before it.
        public void Bicycle(float y)
        {
            var (origin, stretch, pen) = (new Vector2(0, y), new Vector2(1, 2), new Vector2(0.06f, 0.12f));
            var wheel = Outlines.Circle(0.26f, 8);
            foreach (var hub in new[] { -0.42f, 0.42f })
                brush.Stroke(
                    origin + new Vector2(hub, 0),
                    [.. wheel.Append(wheel[0]).Select(point => point * stretch)],
                    pen
                );
            brush.Stroke(
                origin,
                [new(0.24f, 0.85f), new(-0.2f, 0.85f), new(-0.42f, 0), new(-0.04f, 0), new(0.24f, 0.85f)],
                pen
            );
            brush.Stroke(origin, [new(0.42f, 0), new(0.2f, 1.2f), new(0.36f, 1.25f)], pen);
            brush.Stroke(origin, [new(-0.04f, 0), new(-0.24f, 1.1f), new(-0.34f, 1.1f)], pen);
        }

        /// <summary>The row of triangles at which to give way. They point at the driver.</summary>
        public void Teeth(float left, float right, float y)
        {
            // Teeth are spread evenly, at least 0.75 apart. From -1.55 to 1.75 there is room for
            // 4, at 0.825, each 0.6 wide.
            var count = (int)((right - left) / 0.75f);
            for (var i = 0; i < count; i++)
                brush.Shape(
                    new(Maths.Lerp(left, right, (i + 0.5f) / count), y),
                    [new(0, 0), new(-0.3f, 0.95f), new(0.3f, 0.95f)]
                );
        }

        /// <summary>A box with a lattice in it, in which nobody may wait.</summary>
        public void Hatching(Rect box, float spacing)
        {
            Vector2[] corners = [box.Min, box.At(Vector2.UnitY), box.Max, box.At(Vector2.UnitX), box.Min];
            brush.Stroke(default, corners, new(0.2f));
            // Each reach is the diagonal on which x + y equals it, cut off at the box's sides; the
            // second stroke is its mirror image. In a box 18 square, reach 21 runs from (3, 18) to
            // (18, 3), and a spacing of 3 gives 11 diagonals each way. The spacing must be above
            // zero, or the loop would not end.
            for (var reach = spacing; reach < box.Width + box.Height; reach += spacing)
            {
                var from = new Vector2(Math.Max(0, reach - box.Height), Math.Min(reach, box.Height));
                var to = new Vector2(Math.Min(reach, box.Width), Math.Max(0, reach - box.Width));
                brush.Stroke(box.Min + from, box.Min + to);
                brush.Stroke(new(box.Max.X - from.X, box.Min.Y + from.Y), new(box.Max.X - to.X, box.Min.Y + to.Y));
            }
        }
    }
}
