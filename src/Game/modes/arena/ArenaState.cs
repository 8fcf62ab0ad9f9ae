using Game.Core.UI.Screens;

namespace Game.Modes.Arena;

/// <summary>What the arena keeps for one host beside its save: the running event's ladder and token, and the open screens.</summary>
internal sealed class ArenaState
{
    public int TemplateId;

    public int SkillShardId;

    /// <summary>The event's run parameters were read; without them the arena stays closed.</summary>
    public bool HasEventValues;

    public FeatureBaseController? Controller;

    public FeatureBaseController? PiggyBankController;

    /// <summary>The payload of a host that runs without the save modules.</summary>
    public readonly PlayerArenaData Detached = new();
}
