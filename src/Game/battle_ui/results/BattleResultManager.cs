using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.Results;

/// <summary>The first-clear claims of the campaign difficulty now selected, kept in the battle save module.</summary>
public static class BattleResultManager
{
    /// <summary>Whether the first-clear reward of <paramref name="stageId"/> was claimed; always true outside Normal and Hard.</summary>
    public static bool IsClaimFirstClear(int stageId)
    {
        var battle = PlayerDataManager.BattleData;
        if (battle.dataBase.CampaignModeSelected is not (CampaignModes.Normal or CampaignModes.Hard)) return true;
        return battle.IsFirstClearClammed(stageId);
    }

    /// <summary>Records the first-clear claim in memory; the caller saves the battle module with the grant it pays.</summary>
    public static void SetClaimFirstClear(int stageId) => PlayerDataManager.BattleData.SetClaimFirstClear(stageId);
}
