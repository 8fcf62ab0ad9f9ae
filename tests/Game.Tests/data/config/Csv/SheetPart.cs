namespace Game.Tests.Data.Config.Csv;

/// <summary>A nested value row read from continuation rows.</summary>
public struct SheetPart
{
    public int partId;
    public float weight;
}
