using Game.Data.Stats;

namespace Game.Modes.Arena;

/// <summary>The arena ladder mode: so far, the template of the running event that the ladder table reads, the stage in
/// progress with the stages passed, the piggy bank with its skill-shard currency, and the blessing and curse lines of a stage.</summary>
/// <remarks>The mode sets the template from its event data; the ladder table reads it at every lookup. Each host keeps its own.</remarks>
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

    private static ArenaLadderState Ladder => HostLocal<ArenaLadderState>.Current;

    private static Data.Config.Features.ArenaMode.ArenaProgressCollection? Stages =>
        Data.Config.DataManager.Get<Data.Config.Features.ArenaMode.ArenaProgressCollection>();

    // Until the ladder keeps a save, its progress lives for the host: a new host starts on the ladder's first stage.

    /// <summary>The arena stage in progress: the one set last, else the ladder's first stage.</summary>
    public static int GetCurrentStage()
    {
        if (Ladder.CurrentStageId is { } current) return current;
        var stages = Stages?.GetAll();
        return stages is { Length: > 0 } ? stages[0].stageId : 0;
    }

    /// <summary>Records the stage in progress as passed (once) and makes <paramref name="stage"/> the stage in progress; saves nothing.</summary>
    public static void SetCurrentStage(int stage)
    {
        int left = GetCurrentStage();
        if (!Ladder.StagePassed.Contains(left)) Ladder.StagePassed.Add(left);
        Ladder.CurrentStageId = stage;
    }

    /// <summary>The stages passed, in the order they were left.</summary>
    public static IReadOnlyList<int> StagePassed => Ladder.StagePassed;

    /// <summary>The rewards of the arena stage in progress, with their bonuses applied.</summary>
    public static List<Data.Rewards.Resource> GetStageRewards()
    {
        var stage = Stages?.GetById(GetCurrentStage()) ?? default;
        return new List<Data.Rewards.Resource>(Data.Rewards.RewardsService.GetFinalRewardsBonus(stage.reward));
    }

    /// <summary>What the piggy bank holds.</summary>
    public static long GetPiggyBankMilestone() => Ladder.PiggyBankMilestone;

    /// <summary>The running event's skill-shard currency (a <c>MoneyTypes</c> value), which the piggy bank collects; 0 before the event set it.</summary>
    public static int SkillShardId
    {
        get => Ladder.SkillShardId;
        set => Ladder.SkillShardId = value;
    }

    /// <summary>The piggy-bank screen on show; set when it loads, null once it is gone.</summary>
    public static Core.UI.Screens.FeatureBaseController? PiggyBankController
    {
        get => Engine.Objects.EngineObject.IsAliveRef(Ladder.PiggyBankController) ? Ladder.PiggyBankController : null;
        set => Ladder.PiggyBankController = value;
    }

    /// <summary>Whether the bank holds at least <c>piggyBankMinBuy</c>, from which it can be bought.</summary>
    public static bool CanBuyPiggyBank() => Ladder.PiggyBankMilestone >= PiggyBankConfig.piggyBankMinBuy;

    /// <summary>Empties the piggy bank and saves.</summary>
    public static void ResetPiggyBank()
    {
        Ladder.PiggyBankMilestone = 0;
        Save();
    }

    /// <summary>The arena's settings row; the zero row without a table.</summary>
    public static Data.Config.Features.ArenaMode.ArenaGeneralConfigModel PiggyBankConfig =>
        Data.Config.DataManager.Get<Data.Config.Features.ArenaMode.ArenaGeneralConfigCollection>()?.GetData() ?? default;

    /// <summary>Feeds the piggy bank with trunc(<c>piggyBankBonusRate</c> × the first stage reward's amount) of the stage in
    /// progress, never beyond <c>piggyBankMax</c>. Run before the ladder moves up, so the stage just won is counted.</summary>
    public static void BonusPiggyBank(bool isSave)
    {
        var rewards = GetStageRewards();
        var config = PiggyBankConfig;
        long amount = rewards.Count > 0 ? rewards[0].resNumber : 0;
        Ladder.PiggyBankMilestone = Math.Min(Ladder.PiggyBankMilestone + (int)(config.piggyBankBonusRate * (float)amount), config.piggyBankMax);
        if (isSave) Save();
    }

    /// <summary>Keeps the ladder's progress; the ladder has no save yet, so it lasts until the game closes.</summary>
    public static void Save() =>
        Engine.Logging.Debug.Log($"ArenaManager.Save: stand-in; stage {GetCurrentStage()} and piggy bank {Ladder.PiggyBankMilestone} kept until the game closes.");

    /// <summary>The stage's blessings, one coloured line each.</summary>
    public static string GetBattleBlessingText(Data.Config.Features.ArenaMode.ArenaProgressDetailModel stage) => ModifierLines.Of(stage.modifiers, true);

    /// <summary>The stage's curses, one coloured line each.</summary>
    public static string GetBattleCurseText(Data.Config.Features.ArenaMode.ArenaProgressDetailModel stage) => ModifierLines.Of(stage.modifiers, false);
}
