/*
 * Keeps characters and their style indices in two parallel arrays that grow together, while each
 * distinct style is stored once in Styles. Clear empties the text but keeps the arrays for reuse,
 * and makes earlier style indices invalid.
 */
namespace Engine.UI.Typography;

/// <summary>A text's visible characters with a style per character, after rich-text tags are read.</summary>
internal sealed class StyledText
{
    private char[] chars = new char[32];
    private int[] styleOf = new int[32];

    public readonly List<TextStyle> Styles = new();

    public int Length { get; private set; }

    public ReadOnlySpan<char> Chars => chars.AsSpan(0, Length);

    /// <summary>
    /// Only the first Length entries belong to the text, and Add replaces the array when it grows.
    /// </summary>
    public char[] Buffer => chars;

    public int StyleAt(int index) => styleOf[index];

    public void Clear()
    {
        Length = 0;
        Styles.Clear();
    }

    public int StyleIndex(TextStyle style)
    {
        for (int i = 0; i < Styles.Count; i++)
            if (Styles[i] == style) return i;
        Styles.Add(style);
        return Styles.Count - 1;
    }

    public void Add(char c, int style)
    {
        if (Length == chars.Length)
        {
            Array.Resize(ref chars, chars.Length * 2);
            Array.Resize(ref styleOf, styleOf.Length * 2);
        }
        chars[Length] = c;
        styleOf[Length] = style;
        Length++;
    }
}
