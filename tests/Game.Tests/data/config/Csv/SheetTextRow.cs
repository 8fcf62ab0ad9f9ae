namespace Game.Tests.Data.Config.Csv;

/// <summary>One row of a "~" localization sheet.</summary>
public sealed class SheetTextRow
{
    public string key = "";
    public string value = "";
}
