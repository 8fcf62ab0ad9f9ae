namespace Engine.UI.Typography;

/// <summary>One laid-out line: its characters [Start, End), width without trailing spaces, height and top offset.</summary>
internal struct TextLine
{
    public int Start;
    public int End;
    public float Width;
    public float Height;
    public float Top;
}
