using Engine.Logging;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

// The campaign's stage questions: which spawn plan, which coin rush, how many waves and which rewards a stage has.
// Normal or Hard is the battle module's CampaignModeSelected, so the screens outside battle get the same answers
// as the battle itself.
public static partial class BattleManager
{
    /// <summary>The toast shown when a stage has no reward row to read.</summary>
    public const string CannotLoadRewardsText = "Cannot load rewards";

    private static CampaignModes CampaignMode => PlayerDataManager.BattleData.dataBase.CampaignModeSelected;

    /// <summary>The spawn plan of the stage from the campaign table of the selected campaign mode; null when there is none.</summary>
    /// <remarks>
    /// Outside battle (<paramref name="isBattle"/> false) this always reads the campaign tables, whatever mode was
    /// last entered. In a campaign battle it answers the same; the other modes' spawn tables join with their
    /// battles, and until then a battle of another mode gets no plan (logged) rather than a campaign one.
    /// </remarks>
    public static MapSpawnModel? GetMapSpawnData(int stageId, bool isBattle)
    {
        if (isBattle && BattleMode == BattleModes.Adventure) return DataManager.Get<Data.Config.Features.AdventureMode.AdventureMapSpawnCollection>()?.GetMap(stageId);
        if (isBattle && BattleMode == BattleModes.Dungeon) return DataManager.Get<Data.Config.Features.Dungeon.DungeonMapSpawnCollection>()?.GetMap(stageId);
        if (isBattle && BattleMode == BattleModes.Arena) return DataManager.Get<Data.Config.Features.ArenaMode.ArenaMapSpawnCollection>()?.GetMap(stageId);
        if (isBattle && BattleMode != BattleModes.Campaign)
        {
            Debug.LogWarning($"No spawn plan is known for a {BattleMode} battle (stage {stageId}).");
            return null;
        }
        return CampaignMode switch
        {
            CampaignModes.Normal => DataManager.NormalMapSpawn?.GetMap(stageId),
            CampaignModes.Hard => DataManager.HardMapSpawn?.GetMap(stageId),
            _ => null,
        };
    }

    /// <summary>Every coin-rush row of the selected campaign mode; null for an unknown mode or a missing table.</summary>
    public static CoinRushModel[]? GetCoinRushData() => CampaignMode switch
    {
        CampaignModes.Normal => DataManager.NormalCoinRush?.GetAll(),
        CampaignModes.Hard => DataManager.HardCoinRush?.GetAll(),
        _ => null,
    };

    /// <summary>The coin-rush row of the stage in the selected campaign mode; null when the stage has none.</summary>
    public static CoinRushModel? GetCoinRushData(int stageId) => CampaignMode switch
    {
        CampaignModes.Normal => DataManager.NormalCoinRush?.GetMap(stageId),
        CampaignModes.Hard => DataManager.HardCoinRush?.GetMap(stageId),
        _ => null,
    };

    /// <summary>The waves of the stage's spawn plan, plus one when the plan's id has a coin-rush row; 0 without a plan or coin rush.</summary>
    public static int GetAllWaveStage(int stageId, bool isBattle)
    {
        var plan = GetMapSpawnData(stageId, isBattle);
        int waves = plan?.waves?.Length ?? 0;
        int id = plan?.id ?? stageId;
        return GetCoinRushData(id) != null ? waves + 1 : waves;
    }

    /// <summary>The rewards of a stage for a first or a later clear, as fresh records of their own.</summary>
    /// <param name="stageId">The campaign stage.</param>
    /// <param name="isFirstClear">Read the first-clear entry (<c>stageStatus</c> true) rather than the repeat one.</param>
    /// <param name="isGetAll">Keep every reward; otherwise each stays with the chance of its <c>dropRate</c>.</param>
    /// <returns>
    /// A deep copy, so a caller may change it without touching the table; null (with the "Cannot load rewards" toast)
    /// when the stage has no reward row or the row no details, and null (logged) when no entry of that clear exists.
    /// </returns>
    public static List<Resource>? GetCampaignStageRewards(int stageId, bool isFirstClear, bool isGetAll) =>
        StageRewards(CampaignMode, stageId, isFirstClear, isGetAll);

    /// <summary>Every reward of a later clear of the stage: of its normal row when <paramref name="isNormalOnly"/>, else of the selected difficulty.</summary>
    public static List<Resource>? GetCampaignStageRewards(int stageId, bool isNormalOnly) =>
        StageRewards(isNormalOnly ? CampaignModes.Normal : CampaignMode, stageId, false, true);

    private static List<Resource>? StageRewards(CampaignModes mode, int stageId, bool isFirstClear, bool isGetAll)
    {
        StageRewardModel? row = mode switch
        {
            CampaignModes.Normal => DataManager.NormalStageReward?.GetByStageId(stageId),
            CampaignModes.Hard => DataManager.HardStageReward?.GetByStageId(stageId),
            _ => null,
        };
        if (row?.stageDetails is not { Length: > 0 } details)
        {
            Debug.LogWarning($"Stage {stageId} ({mode}) has no stage-reward row with details.");
            GameSystems.ShowSimpleMessage(CannotLoadRewardsText);
            return null;
        }

        StageRewardDetail[]? rewards = null;
        bool found = false;
        foreach (var detail in details)
        {
            if (detail.stageStatus != isFirstClear) continue;
            rewards = detail.rewards;
            found = true;
            break;
        }
        if (!found)
        {
            // A broken row must not end the screen or the battle that asked: it simply gives nothing.
            Debug.LogError($"The stage-reward row of stage {stageId} ({mode}) has no entry with stageStatus {isFirstClear}.");
            return null;
        }

        var kept = new List<Resource>();
        if (rewards != null)
            foreach (var reward in rewards)
                if (reward != null && (isGetAll || Utils.IsSuccessWithRate(reward.dropRate))) kept.Add(reward);
        return Utils.CloneJson(RewardsService.GenerateReward(kept));
    }
}
