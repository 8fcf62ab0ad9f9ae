namespace Game.Core.UI.Style;

/// <summary>A blocky 5 × 7 letter set for the letters on generated currency discs; no font file is needed to make the art.</summary>
public static class IconGlyphs
{
    public const int Columns = 5;
    public const int Rows = 7;

    private static readonly Dictionary<char, string[]> Letters = new()
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['B'] = ["####.", "#...#", "#...#", "####.", "#...#", "#...#", "####."],
        ['C'] = [".###.", "#...#", "#....", "#....", "#....", "#...#", ".###."],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['G'] = [".###.", "#...#", "#....", "#.###", "#...#", "#...#", ".####"],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['M'] = ["#...#", "##.##", "#.#.#", "#.#.#", "#...#", "#...#", "#...#"],
    };

    /// <summary>True when the cell (column, row) of <paramref name="letter"/> is inked.</summary>
    public static bool IsInked(char letter, int column, int row)
    {
        if (!Letters.TryGetValue(char.ToUpperInvariant(letter), out var rows))
            throw new ArgumentException($"The icon letters have no glyph for '{letter}'.", nameof(letter));
        return (uint)row < Rows && (uint)column < Columns && rows[row][column] == '#';
    }

    /// <summary>Whether a point of a text's box is inked: the letters side by side, one blank column between them.</summary>
    /// <param name="text">The letters.</param>
    /// <param name="cell">The size of one glyph cell, in pixels.</param>
    /// <param name="grow">How far, in pixels, every inked cell reaches beyond itself (for an outline).</param>
    public static Func<float, float, bool> Text(string text, float left, float top, float cell, float grow = 0) => (px, py) =>
    {
        for (int i = 0; i < text.Length; i++)
        {
            float x0 = left + i * (Columns + 1) * cell;
            int c0 = (int)MathF.Floor((px - x0 - grow) / cell), c1 = (int)MathF.Floor((px - x0 + grow) / cell);
            int r0 = (int)MathF.Floor((py - top - grow) / cell), r1 = (int)MathF.Floor((py - top + grow) / cell);
            for (int r = r0; r <= r1; r++)
                for (int c = c0; c <= c1; c++)
                    if (IsInked(text[i], c, r)) return true;
        }
        return false;
    };

    /// <summary>The width of <paramref name="text"/> in glyph cells.</summary>
    public static int WidthInCells(string text) => text.Length == 0 ? 0 : text.Length * (Columns + 1) - 1;
}
