namespace Game.Modes.Adventure;

/// <summary>What the adventure keeps for the application run beside its save, one set per host: the running event's
/// templates and season hero, and the board slot last tapped.</summary>
internal sealed class AdventureTemplates
{
    public int BattleTemplateId;
    public int ChestTemplateId;
    public int ShopTemplateId;
    public int ShrineTemplateId;
    public int HeroOfEvent;

    /// <summary>The last validation read a well-formed event document.</summary>
    public bool IsEventReady;

    public int OrderSelected;
    public int SlotSelected;

    /// <summary>The row the diamond pass jumps to, as last worked out.</summary>
    public int OrderDiamondPass;

    /// <summary>The host's own answer to the adventure's questions, if any.</summary>
    public Action<string, Action>? Answer;

    /// <summary>The payload used while no save modules are loaded (a host that runs one layer alone).</summary>
    public readonly PlayerAdventureMode Detached = new();
}
