namespace Game.Modes.Adventure;

/// <summary>The templates of the running adventure event, one set per host.</summary>
internal sealed class AdventureTemplates
{
    public int BattleTemplateId;
    public int ChestTemplateId;
    public int ShopTemplateId;
    public int ShrineTemplateId;

    /// <summary>The map stage set for this run, if any.</summary>
    public int? StageSelected;

    /// <summary>The event in which the run in progress was played.</summary>
    public string EventId = "";
}
