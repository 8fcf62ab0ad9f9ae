using Engine.Logging;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Shell.Settings;
using Game.Shell.Tutorial;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The developer panel's campaign, clock, pack, quest and tutorial controls.</summary>
/// <remarks>Every action does nothing while the developer switch is off.</remarks>
public static class CheatProgress
{
    public const long SecondsPerDay = 86_400;

    private static void Home() => GameSystems.ChangeScene(Scenes.HomeScene);

    /// <summary>Raises the selected campaign mode's progress to its last stage, then home.</summary>
    public static void CheatAllStage()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        PlayerDataManager.BattleData.SetStageHighestId(DataManager.MapStages?.GetMaxStage() ?? 0);
        Home();
        DataPlayer.SaveAllData();
    }

    /// <summary>
    /// Sets the highest cleared stage to the number exactly (within the campaign's stages), grants every unclaimed
    /// first-clear reward below the next stage without popup and marks it, then home.
    /// </summary>
    public static bool SetMaxStage(string? text)
    {
        if (!CheatGate.IsDeveloperBuild || !CheatAmounts.TryAmount(text, out int stage)) return false;
        // Beyond the last stage there are no stages whose rewards could be owed.
        stage = Math.Min(stage, DataManager.MapStages?.GetMaxStage() ?? 0);
        var battle = PlayerDataManager.BattleData;
        battle.SetStageHighestId(stage, forceSet: true);
        var hard = battle.dataBase.CampaignModeSelected == CampaignModes.Hard;
        var claimed = hard ? battle.dataBase.HardFirstClearRewardClaimed : battle.dataBase.FirstClearRewardClaimed;
        IEnumerable<StageRewardModel> rows = hard
            ? DataManager.Get<HardStageRewardCollection>()?.dataGroups ?? []
            : DataManager.Get<NormalStageRewardCollection>()?.dataGroups ?? [];
        int next = battle.GetStageHighestId();
        var rewards = new List<Resource>();
        foreach (var row in rows)
        {
            if (row.stageId >= next || claimed.Contains(row.stageId)) continue;
            claimed.Add(row.stageId);
            foreach (var state in row.stageDetails ?? [])
                foreach (var reward in state.rewards ?? []) rewards.Add(reward.Clone());
        }
        DataPlayer.SaveTogether(() =>
        {
            if (rewards.Count > 0) RewardsService.ReceiveReward(RewardsService.GenerateReward(rewards), PurchaseType.Free, "", "", "", false, null);
            battle.Save();
        });
        Home();
        return true;
    }

    /// <summary>Forgets the pack purchases of the day and of the shop, then home.</summary>
    public static void ClearAllPacks()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        DataPlayer.SaveTogether(() =>
        {
            if (Economy.Packs.PortalManager.Module is { } portal)
            {
                portal.dataBase.PurchasedOfferInDay = false;
                portal.Save();
            }
            PlayerDataManager.PlayerShop.ClearAllPacks();
            PlayerDataManager.PlayerShop.Save();
        });
        Home();
    }

    /// <summary>Forgets the first-clear claims of the selected campaign mode in memory.</summary>
    public static void ClearFirstClearReward()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        var data = PlayerDataManager.BattleData.dataBase;
        if (data.CampaignModeSelected == CampaignModes.Hard) data.HardFirstClearRewardClaimed.Clear();
        else data.FirstClearRewardClaimed.Clear();
    }

    public static void ClearQuest()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        Live.Quest.QuestManager.CreateDailyQuest();
        Live.Quest.QuestManager.CreateWeeklyQuest();
    }

    public static void ClearTut()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        TutorialContainer.tutorial?.Clear();
        TutorialContainer.ClearData();
        TutorialContainer.Init();
    }

    /// <summary>Starts the adventure board afresh: the stored event counts as another one's, and the validation resets it.</summary>
    public static void ClearAdventure()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        Modes.Adventure.AdventureManager.ResetEvent();
    }

    /// <summary>Adds battle-pass experience; an empty field is ignored.</summary>
    public static bool BonusBPExp(string? text)
    {
        if (!CheatGate.IsDeveloperBuild || !CheatAmounts.TryAmount(text, out int exp)) return false;
        Live.BattlePass.BattlePassManager.BonusExp(exp);
        return true;
    }

    /// <summary>Moves the test clock offset by the seconds given, stores it, then home.</summary>
    public static bool BonusTimes(string? text)
    {
        if (!CheatGate.IsDeveloperBuild || !CheatAmounts.TryNumber(text, out long seconds)) return false;
        var settings = PlayerDataManager.Settings;
        SetOffset(Online.Saturating.Add(settings.dataBase.BonusTimeCheat, seconds));
        return true;
    }

    public static void NextADay() => BonusTimes("86400");

    public static void ResetBonusTime()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        SetOffset(0);
    }

    // The clock keeps the offset within its range; the settings store what the clock took.
    private static void SetOffset(long seconds)
    {
        TimeManager.BonusTimeNow = seconds;
        var settings = PlayerDataManager.Settings;
        settings.dataBase.BonusTimeCheat = TimeManager.BonusTimeNow;
        settings.Save();
        Home();
    }

    /// <summary>Starts the test map: stage 0 selected, the saved run dropped.</summary>
    public static void GotoMapTest()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        var battle = PlayerDataManager.BattleData;
        battle.SetStageIdSelected(0);
        battle.ResetDataCached();
        Debug.Log("Developer panel: the test map starts.");
        GameSystems.ChangeScene(Scenes.BattleScene);
    }
}
