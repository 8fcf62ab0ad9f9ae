using System.Runtime.InteropServices;
using Engine.UI;
using Game.Core.Time;

namespace Game.Live.Events;

/// <summary>
/// Writes a countdown, wrapped in a colour tag, into a text: "&lt;color=#00FF00&gt;01d 02h 03m&lt;/color&gt;". The
/// text is rebuilt only when the shown second or colour changes.
/// </summary>
/// <remarks>
/// PERF: home shows these countdowns on every frame and each one changes every second, so no text may be made per
/// second. The label owns two strings of each length it has shown and writes the next text into whichever one the
/// text does not hold now; the text then sees a new value and lays it out again. A string this label owns is never
/// handed to anyone but its text.
/// </remarks>
public sealed class EventCountdownLabel
{
    public static readonly Engine.Maths.Color32 Closed = new(255, 0, 0, 255);
    public static readonly Engine.Maths.Color32 UnderADay = new(255, 235, 4, 255);
    public static readonly Engine.Maths.Color32 Open = new(0, 255, 0, 255);

    private const string TagEnd = "</color>";
    private const int TagStartLength = 15; // "<color=#RRGGBB>"
    private const int MaxTimeLength = 32;

    private readonly Dictionary<int, string[]> buffers = new();
    private readonly char[] scratch = new char[MaxTimeLength];
    private long shownSeconds = long.MinValue;
    private Engine.Maths.Color32 shownColour;

    /// <summary>The colour of a countdown: red while closed, yellow under a day, green otherwise.</summary>
    public static Engine.Maths.Color32 ColourOf(bool isOpen, long remainingSeconds) =>
        !isOpen ? Closed : remainingSeconds < UnixTime.SecondsPerDay ? UnderADay : Open;

    /// <summary>Shows <paramref name="remainingSeconds"/> in <paramref name="colour"/>, unless that is what the text shows already.</summary>
    public void Show(Text? text, long remainingSeconds, Engine.Maths.Color32 colour)
    {
        if (text == null) return;
        if (remainingSeconds == shownSeconds && colour.Equals(shownColour) && IsOwn(text.text)) return;
        int timeLength = WriteTime(remainingSeconds, scratch);
        int length = TagStartLength + timeLength + TagEnd.Length;
        if (!buffers.TryGetValue(length, out var pair)) buffers[length] = pair = new[] { new string('\0', length), new string('\0', length) };
        string target = ReferenceEquals(text.text, pair[0]) ? pair[1] : pair[0];
        var chars = MemoryMarshal.AsMemory(target.AsMemory()).Span;
        WriteTagStart(chars, colour);
        scratch.AsSpan(0, timeLength).CopyTo(chars[TagStartLength..]);
        TagEnd.AsSpan().CopyTo(chars[(TagStartLength + timeLength)..]);
        text.text = target;
        shownSeconds = remainingSeconds;
        shownColour = colour;
    }

    /// <summary>Forgets what was shown, so the next <see cref="Show"/> writes again.</summary>
    public void Clear() => shownSeconds = long.MinValue;

    private bool IsOwn(string shown)
    {
        foreach (var pair in buffers.Values)
        {
            if (ReferenceEquals(pair[0], shown) || ReferenceEquals(pair[1], shown)) return true;
        }
        return false;
    }

    private static void WriteTagStart(Span<char> chars, Engine.Maths.Color32 colour)
    {
        "<color=#".AsSpan().CopyTo(chars);
        Hex(colour.r, chars[8..]);
        Hex(colour.g, chars[10..]);
        Hex(colour.b, chars[12..]);
        chars[14] = '>';
    }

    private static void Hex(byte value, Span<char> chars)
    {
        const string Digits = "0123456789ABCDEF";
        chars[0] = Digits[value >> 4];
        chars[1] = Digits[value & 15];
    }

    /// <summary>The same text as <see cref="TimeManager.GetRemainingTimeToString"/>, written into <paramref name="chars"/>; returns its length.</summary>
    public static int WriteTime(long seconds, Span<char> chars)
    {
        long magnitude = seconds == long.MinValue ? long.MaxValue : Math.Abs(seconds);
        if (magnitude < 3600) return Copy(TimeManager.GetRemainingTimeToString(magnitude), chars);
        long minutes = magnitude / 60 % 60, hours = magnitude / 3600 % 24, days = magnitude / UnixTime.SecondsPerDay;
        int at = 0;
        if (days > 0)
        {
            at += Two(days, chars);
            chars[at++] = 'd';
            chars[at++] = ' ';
            at += Two(hours, chars[at..]);
            chars[at++] = 'h';
            chars[at++] = ' ';
            at += Two(minutes, chars[at..]);
            chars[at++] = 'm';
            return at;
        }
        at += Two(hours, chars);
        chars[at++] = ':';
        at += Two(minutes, chars[at..]);
        chars[at++] = ':';
        at += Two(magnitude % 60, chars[at..]);
        return at;
    }

    private static int Two(long value, Span<char> chars)
    {
        value.TryFormat(chars, out int written, "D2", System.Globalization.CultureInfo.InvariantCulture);
        return written;
    }

    private static int Copy(string text, Span<char> chars)
    {
        text.AsSpan().CopyTo(chars);
        return text.Length;
    }
}
