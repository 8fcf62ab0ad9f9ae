using Engine.Maths;

namespace Game.Core.Util;

/// <summary>One named colour of the colour table: its name and its hex code "RRGGBB" (upper case, no "#").</summary>
public sealed record ColorModel(ColorEnum Name, string ClrHex)
{
    /// <summary>The colour of <see cref="ClrHex"/> as bytes.</summary>
    public Color32 Color => ColorSystem.HexToColor(ClrHex);
}
