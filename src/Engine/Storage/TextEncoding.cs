namespace Engine.Storage;

/// <summary>Checks that text survives a trip through UTF-8 unchanged.</summary>
internal static class TextEncoding
{
    /// <summary>False when the text holds an unpaired surrogate, which UTF-8 would replace.</summary>
    public static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            return false;
        }
        return true;
    }
}
