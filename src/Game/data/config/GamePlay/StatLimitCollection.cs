namespace Game.Data.Config.GamePlay;

/// <summary>The bounds of each stat kind; the boot's "Stat limit" step hands every row to the stat settings.</summary>
public sealed class StatLimitCollection : ConfigTable<StatLimitModel>
{
    public StatLimitModel[] GetAll() => dataGroups;
}
