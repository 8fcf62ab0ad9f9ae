using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Quest;
using Game.Modes.Adventure;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>The adventure battle's result: the chest pays the battle's rewards (doubled by the gold pass); a won battle
/// moves the board up a row; an ad may pay the battle's bonus list on top. A lost battle shows its own layout and way out.</summary>
public sealed class BattleResultAdventure : BattleResultController
{
    public const string Source = "Adventure";
    public const string BonusRewardPlacement = "battle_result_bonus_reward";
    public const string BonusRewardAnalyticsPlacement = "Bonus reward adventure";

    public GameObject? _adventureLoseObject;
    public ItemPreviewController? _adventureX2RewardsPreview;
    public Button? _loseExitButton;

    [NonSerialized] private List<Resource> _adventureBonusRewards = new();
    [NonSerialized] private List<Resource>? _claimed;

    /// <summary>What the ad would pay on top of the claim, compiled; empty before the claim or when the battle has no bonus.</summary>
    public IReadOnlyList<Resource> BonusRewards => _adventureBonusRewards;

    /// <summary>What the chest granted, compiled; null before the claim.</summary>
    public IReadOnlyList<Resource>? Claimed => _claimed;

    protected override void Awake()
    {
        base.Awake();
        _loseExitButton?.onClick.AddListener(OnGoHome);
    }

    private static int BattleId => AdventureManager.GetBattleSelected();

    private static string BattleIdText => BattleId.ToString(CultureInfo.InvariantCulture);

    protected override void LogicAfterLoadData()
    {
        ActiveQuest();
        ShowChest("1");
        bool won = BattlePlayingInfoManager.IsWin();
        if (_adventureLoseObject != null) _adventureLoseObject.SetActive(!won);
        if (!won) PlayerDataManager.BattleData.ResetDataCached();
        SetShown(_adventureX2RewardsPreview, false);
        UpdateKillStatistics();
        EngineContext.Current.Events.Emit(ShowBattleResultEvent);
    }

    protected override void GenerateRewards(bool isLastWave)
    {
        var rows = DataManager.Get<AdventureTypeBattleCollection>()?.GetById(BattleId).reward;
        _rewards = FreshRecords(RewardsService.GetFinalRewardsBonus(rows));
        if (AdventureManager.IsPurchaseGoldPass())
            foreach (var reward in _rewards) reward.resNumber *= 2;

        var bonus = new List<Resource>();
        foreach (var reward in _rewards)
        {
            var copy = FreshCopy(reward);
            copy.resNumber = (long)(BonusShare(rows, reward) * (float)reward.resNumber);
            if (copy.resNumber > 0) bonus.Add(copy);
        }
        _adventureBonusRewards = RewardsService.CompileRewards(FreshRecords(bonus));
        RunRewardPipeline(isLastWave);
    }

    // The first custom value of the battle's first reward row of the same kind and id: the share the ad pays on top.
    // An equipment or jewel row's first value is its rarity or level, not a share: such rows pay no bonus.
    private static float BonusShare(PackRewards[]? rows, Resource reward)
    {
        if (rows == null || reward is ItemEquipmentResource or ItemJewelResource) return 0f;
        foreach (var row in rows)
            if (row != null && row.resType == reward.resType && row.resId == reward.resId)
                return row.customValue is { Length: > 0 } values ? values[0] : 0f;
        return 0f;
    }

    protected override void ClaimRewards()
    {
        if (_claimed != null) return;
        GenerateRewards(true);
        bool won = BattlePlayingInfoManager.IsWin();
        var battle = PlayerDataManager.BattleData;
        List<Resource>? shown = null;
        DataPlayer.SaveTogether(() =>
        {
            shown = Grant(_rewards, Source, BattleIdText);
            CountBattleOutcome(won);
            battle.ResetDataCached();
        });
        _claimed = shown;
        _itemsPreviewEndMap?.InitData(shown, true, false, true);
        bool offer = _resultType == BattleResultTypes.Map && _adventureBonusRewards.Count > 0;
        SetShown(_x2RewardButton, offer);
        SetShown(_adventureX2RewardsPreview, offer);
        if (offer) _adventureX2RewardsPreview?.InitData(_adventureBonusRewards, true, false, true);
        ShowClaimed(BattleResultCampaign.ChapterRewardsKey);
        if (!won) return;
        QuestManager.ActiveQuest(QuestTypes.CompleteRun, 1, QuestBonusTypes.Bonus);
        QuestManager.ActiveQuest(QuestTypes.CompleteRunByHero, 1, QuestBonusTypes.Bonus);
        AdventureManager.UpdateBattleData();
        AdventureManager.BonusOrder();
    }

    /// <summary>The bonus list for a verified ad, as fresh records; the claim's records stay as they were granted.</summary>
    public override void OnDoubleRewards()
    {
        if (_claimed == null || _adventureBonusRewards.Count == 0) return;
        var bonus = _adventureBonusRewards;
        PlayDoubleReward(BonusRewardPlacement, BonusRewardAnalyticsPlacement, () =>
        {
            SetShown(_adventureX2RewardsPreview, false);
            return Grant(FreshRecords(bonus), Source, BattleIdText);
        }, bonus);
    }
}
