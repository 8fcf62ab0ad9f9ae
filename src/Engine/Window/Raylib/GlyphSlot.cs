using Raylib_cs;

namespace Engine.Window.Raylib;

/// <summary>One rasterized glyph: its rectangle in the atlas (padding included) and its offset from the line top, in atlas pixels.</summary>
internal readonly record struct GlyphSlot(Rectangle Source, float OffsetX, float OffsetY);
