namespace Game.Data.Config.Features.Xmas;

/// <summary>The XmasGeneralConfig table.</summary>
public sealed class XmasGeneralConfigCollection : SingleRowTable<XmasGeneralConfigModel>
{
}
