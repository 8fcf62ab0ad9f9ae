/*
 * Turns a fixed table of skill ids, colours and shot counts into PNG tiles. WriteAll walks the
 * table in order, has Tile paint each picture on a fresh IconCanvas, and hands the finished image
 * to IconCanvas.SaveAsset, which builds the file path and saves it. Tile depends only on its two
 * arguments and keeps nothing between calls, so it can also be used alone to get an image without
 * touching the disk. Within a tile, shapes are painted back to front, so the order of the Fill
 * calls decides what stays visible.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Rendering.Capture;
using Game.Data.Saves;

namespace Game.Core.UI.Style;

/// <summary>Skill pictures the game draws itself: a framed tile in the skill's colour with its shots flying up in a fan.</summary>
/// <remarks>An evolution shows more shots than its base skill on the same colour, so the pair reads as one family on the cards.</remarks>
public static class SkillIconArt
{
    /// <summary>Each drawn skill: its id, colour and how many shots its tile shows.</summary>
    public static readonly IReadOnlyList<(int SkillId, Color32 Color, int Shots)> Skills =
    [
        (101, new Color32(40, 200, 160, 255), 1),
        (125, new Color32(40, 200, 160, 255), 3),
        (103, new Color32(90, 220, 255, 255), 4),
        (104, new Color32(250, 220, 90, 255), 1),
        (107, new Color32(255, 140, 50, 255), 2),
        (108, new Color32(190, 110, 255, 255), 2),
        (123, new Color32(215, 230, 255, 255), 3),
        (117, new Color32(140, 200, 255, 255), 2),
        (118, new Color32(215, 150, 255, 255), 3),
        (111, new Color32(100, 255, 180, 255), 2),
        (112, new Color32(255, 140, 90, 255), 3),
        (14, new Color32(255, 200, 80, 255), 1),
        (5, new Color32(120, 180, 255, 255), 3),
        (51, new Color32(160, 230, 120, 255), 1),
        (52, new Color32(160, 230, 120, 255), 4),
        (801, new Color32(255, 210, 120, 255), 2),
        (802, new Color32(255, 170, 200, 255), 2),
        (31, new Color32(255, 190, 60, 255), 4),
        (29, new Color32(200, 200, 220, 255), 4),
        (301, new Color32(150, 220, 255, 255), 1),
        (300, new Color32(230, 120, 120, 255), 1),
        (119, new Color32(90, 160, 255, 255), 1),
        (120, new Color32(90, 160, 255, 255), 2),
        (121, new Color32(255, 120, 180, 255), 4),
        (122, new Color32(255, 100, 60, 255), 1),
        (899, new Color32(170, 140, 255, 255), 3),
        (17, new Color32(240, 240, 130, 255), 1),
        (18, new Color32(240, 240, 130, 255), 2),
        (21, new Color32(120, 255, 220, 255), 2),
        (22, new Color32(120, 255, 220, 255), 3),
        (32, new Color32(240, 240, 130, 255), 3),
        (41, new Color32(120, 255, 220, 255), 4),
        (56, new Color32(255, 130, 200, 255), 4),
        (72, new Color32(130, 200, 255, 255), 4),
        (73, new Color32(255, 110, 60, 255), 1),
        (19, new Color32(130, 120, 255, 255), 1),
        (20, new Color32(90, 60, 170, 255), 2),
        (33, new Color32(255, 160, 80, 255), 1),
        (37, new Color32(255, 120, 60, 255), 2),
        (55, new Color32(255, 175, 60, 255), 2),
        (69, new Color32(255, 120, 40, 255), 1),
        (70, new Color32(150, 225, 255, 255), 1),
        (66, new Color32(255, 150, 70, 255), 1),
        (67, new Color32(190, 130, 255, 255), 1),
        (71, new Color32(240, 170, 40, 255), 4),
        (810, new Color32(255, 150, 70, 255), 3),
        (811, new Color32(255, 120, 40, 255), 4),
        (812, new Color32(240, 170, 40, 255), 5),
        (38, new Color32(250, 240, 110, 255), 3),
        (113, new Color32(255, 160, 80, 255), 2),
        (114, new Color32(255, 100, 100, 255), 3),
        (13, new Color32(180, 230, 255, 255), 1),
        (39, new Color32(120, 240, 160, 255), 1),
        (40, new Color32(120, 240, 160, 255), 2),
        (109, new Color32(200, 170, 255, 255), 1),
        (110, new Color32(200, 170, 255, 255), 3),
        (115, new Color32(230, 150, 255, 255), 2),
        (116, new Color32(180, 230, 255, 255), 2),
        (215, new Color32(255, 90, 90, 255), 1),
        (218, new Color32(255, 150, 60, 255), 2),
        (221, new Color32(255, 80, 40, 255), 3),
        (225, new Color32(240, 150, 255, 255), 4),
        (227, new Color32(120, 220, 255, 255), 2),
        (25, new Color32(255, 215, 100, 255), 1),
        (26, new Color32(255, 190, 115, 255), 2),
        (34, new Color32(240, 150, 255, 255), 4),
        (42, new Color32(180, 255, 130, 255), 3),
        (43, new Color32(130, 205, 255, 255), 2),
        (44, new Color32(255, 140, 90, 255), 1),
        (232, new Color32(190, 140, 255, 255), 1),
        (233, new Color32(140, 215, 255, 255), 1),
        (234, new Color32(255, 130, 205, 255), 3),
        (237, new Color32(220, 50, 80, 255), 1),
        (228, new Color32(255, 205, 90, 255), 2),
        (214, new Color32(255, 200, 80, 255), 1),
        (216, new Color32(110, 240, 150, 255), 3),
        (223, new Color32(130, 200, 255, 255), 2),
        (224, new Color32(140, 100, 210, 255), 1),
        (231, new Color32(255, 220, 80, 255), 3),
        (220, new Color32(140, 190, 255, 255), 3),
        (226, new Color32(255, 90, 75, 255), 1),
        (230, new Color32(150, 255, 255, 255), 3),
        (235, new Color32(255, 215, 90, 255), 1),
        (236, new Color32(200, 140, 90, 255), 2),
    ];

    /// <summary>Writes every skill picture under <paramref name="assetsDirectory"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string assetsDirectory)
    {
        var written = new List<string>();
        // The id is appended straight to the path prefix, so the prefix must already end where the
        // number should begin, and two entries with one id would share a file name. The invariant
        // culture keeps that name the same on every machine. An exception from drawing or saving
        // ends the loop, leaving the files saved before it on disk.
        foreach (var (skillId, color, shots) in Skills)
            written.Add(IconCanvas.SaveAsset(Tile(color, shots), assetsDirectory,
                PlayerResource.SkillImagePath + skillId.ToString(CultureInfo.InvariantCulture)));
        // Paths come back in table order, one for each entry.
        return written;
    }

    /// <summary>A rounded tile: coloured rim, dark inside, and <paramref name="shots"/> white darts spread over 50 degrees with a coloured trail.</summary>
    public static RgbaImage Tile(Color32 color, int shots)
    {
        // Zero shots would skip the loop below and give an empty tile, so such a count is refused
        // before anything is drawn.
        ArgumentOutOfRangeException.ThrowIfLessThan(shots, 1);
        const int size = IconArt.IconSize;
        // Every dart starts from one shared point, centred across the tile and 26 pixels above its
        // bottom edge. The length runs from that point to the reference tip, around which the head
        // is built.
        const float cx = size / 2f, baseY = size - 26f, length = 70f;
        var canvas = new IconCanvas(size, size);
        // The whole tile is filled with the skill colour first; the dark fill that follows covers
        // all but a 9 pixel rim.
        canvas.Fill(IconCanvas.RoundedRect(0, 0, size, size, 24), color);
        // The inner corner radius is smaller than the outer one so the rim follows the curve.
        // Shade truncates each scaled channel: (90, 220, 255) at 0.32 becomes (28, 70, 81).
        canvas.Fill(IconCanvas.RoundedRect(9, 9, size - 18, size - 18, 17), IconCanvas.Shade(color, 0.32f));
        // Darts are painted from left to right, each with its trail and then its head, so where
        // neighbours crowd together the later one lies on top.
        for (int i = 0; i < shots; i++)
        {
            // Spreads the shots evenly from -25 to 25 degrees, converted to radians: three shots
            // give -25, 0 and 25, five give steps of 12.5. A single shot is handled apart because
            // shots - 1 would be zero and the angle would become NaN; it flies straight up
            // instead.
            float angle = shots == 1 ? 0f : (-25f + 50f * i / (shots - 1)) * MathF.PI / 180f;
            // A unit vector along the flight. Canvas y grows downwards, so the cosine is negated:
            // angle 0 gives (0, -1), which is up, and negative angles lean left.
            float dx = MathF.Sin(angle), dy = -MathF.Cos(angle);
            float tipX = cx + dx * length, tipY = baseY + dy * length;
            // The trail runs from 14 to 56 pixels along the flight, and its round end reaches 5
            // further, to 61. The head is painted afterwards and hides that end. The 14 pixel gap
            // at the start keeps the trails from all meeting in the shared base point.
            canvas.Fill(IconCanvas.Segment(cx + dx * 14, baseY + dy * 14, tipX - dx * 14, tipY - dy * 14, 5f), color);
            // A dart head: a diamond pointing along the flight.
            float px = -dy, py = dx;
            // The corners run around the outline: front, one side, back, other side. Measured from
            // the base point along the flight, the front is at 78 pixels, the widest part at 58
            // with 9 pixels to each side, and the back at 50. The side vector is the flight turned
            // a quarter: (0, -1) gives (1, 0). Keep the corners in outline order, since swapping
            // two would make the edges cross.
            canvas.Fill(IconCanvas.Polygon(
            [
                (tipX + dx * 8, tipY + dy * 8),
                (tipX - dx * 12 + px * 9, tipY - dy * 12 + py * 9),
                (tipX - dx * 20, tipY - dy * 20),
                (tipX - dx * 12 - px * 9, tipY - dy * 12 - py * 9),
            ]), IconCanvas.White);
        }
        // Pixels outside the outer rounded corners were never painted, so they come out fully
        // transparent.
        return canvas.ToImage();
    }
}
