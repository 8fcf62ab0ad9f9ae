namespace Engine.Window.Raylib;

/// <summary>Engine colours (floats 0..1) as Raylib colours (bytes).</summary>
internal static class ColorBytes
{
    public static Raylib_cs.Color From(Engine.Maths.Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float v) => (byte)(v <= 0f ? 0 : v >= 1f ? 255 : (int)(v * 255f + 0.5f));
}
