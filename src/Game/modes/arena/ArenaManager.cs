using Game.Data.Stats;

namespace Game.Modes.Arena;

/// <summary>The arena ladder mode: so far, the template of the running event that the ladder table reads.</summary>
/// <remarks>The mode sets it from its event data; the ladder table reads it at every lookup. Each host keeps its own.</remarks>
public static class ArenaManager
{
    /// <summary>The template of <c>ArenaProgress</c> in use.</summary>
    public static int TemplateId
    {
        get => HostLocal<ArenaTemplate>.Current.TemplateId;
        set => HostLocal<ArenaTemplate>.Current.TemplateId = value;
    }

    /// <summary>The event in which the arena run in progress was played; kept for the host while there is no ladder save.</summary>
    public static string EventId
    {
        get => HostLocal<ArenaTemplate>.Current.EventId;
        set => HostLocal<ArenaTemplate>.Current.EventId = value ?? "";
    }

    // Until the ladder exists, the arena stage in progress is the ladder's first stage.

    /// <summary>The arena stage in progress: the ladder's first stage while there is no ladder progress.</summary>
    public static int GetCurrentStage()
    {
        var stages = Data.Config.DataManager.Get<Data.Config.Features.ArenaMode.ArenaProgressCollection>()?.GetAll();
        int stage = stages is { Length: > 0 } ? stages[0].stageId : 0;
        Engine.Logging.Debug.Log($"ArenaManager.GetCurrentStage: stand-in; the first stage, {stage}.");
        return stage;
    }

    /// <summary>The rewards of the arena stage in progress, with their bonuses applied.</summary>
    public static List<Data.Rewards.Resource> GetStageRewards()
    {
        var stage = Data.Config.DataManager.Get<Data.Config.Features.ArenaMode.ArenaProgressCollection>()?.GetById(GetCurrentStage()) ?? default;
        return new List<Data.Rewards.Resource>(Data.Rewards.RewardsService.GetFinalRewardsBonus(stage.reward));
    }
}
