namespace Engine.UI.Typography;

/// <summary>Characters of one style on one line, placed from the rectangle's top-left (x right, y down).</summary>
internal struct TextRun
{
    public int Start;
    public int Length;
    public float X;
    public float Top;
    public int Style;
    public int Line;
}
