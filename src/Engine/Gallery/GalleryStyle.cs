using Engine.Maths;

namespace Engine.Gallery;

/// <summary>The gallery's colours and text sizes, in one place so every panel looks like one page.</summary>
internal static class GalleryStyle
{
    public static readonly Color Page = Rgb(0x0E1118);
    public static readonly Color Panel = Rgb(0x1B2030);
    public static readonly Color TitleBar = Rgb(0x262E46);
    public static readonly Color Frame = Rgb(0x3A4566);
    public static readonly Color Control = Rgb(0x323C58);
    public static readonly Color Title = Rgb(0xF0F3FA);
    public static readonly Color Body = Rgb(0xC9D1E2);
    public static readonly Color Muted = Rgb(0x8490AA);

    public static readonly Color Teal = Rgb(0x3CC8B4);
    public static readonly Color Orange = Rgb(0xFF9F43);
    public static readonly Color Pink = Rgb(0xFF6B9A);
    public static readonly Color Yellow = Rgb(0xFFD166);
    public static readonly Color Blue = Rgb(0x4D96FF);
    public static readonly Color Green = Rgb(0x6BCB77);
    public static readonly Color Purple = Rgb(0xA78BFA);

    /// <summary>The accents in a fixed order, for rows, cells and pages that cycle through them.</summary>
    public static readonly Color[] Accents = [Teal, Orange, Pink, Yellow, Blue, Green, Purple];

    public const int HeadingSize = 46;
    public const int TitleSize = 28;
    public const int BodySize = 24;
    public const int SmallSize = 21;

    public static Color Accent(int index) => Accents[(index % Accents.Length + Accents.Length) % Accents.Length];

    public static Color Rgb(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);
}
