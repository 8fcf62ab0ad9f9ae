namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasGeneralConfig table: one row.</summary>
public sealed class XmasGeneralConfigCollection : SingleRowTable<XmasGeneralConfigModel>
{
    /// <summary>A copy of the row.</summary>
    public XmasGeneralConfigModel GetData() => dataGroups;
}
