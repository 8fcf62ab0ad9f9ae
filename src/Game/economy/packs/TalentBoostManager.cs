using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Heroes;

namespace Game.Economy.Packs;

/// <summary>The talent boost pack: once bought, each talent it names rises one level.</summary>
public static class TalentBoostManager
{
    /// <summary>The pack's single row; null when the table has none.</summary>
    public static TalentBoostPackageModel? GetPackage() => DataManager.Get<TalentBoostPackageCollection>()?.GetPackage();

    /// <summary>Raises each talent of the pack one level (a talent at its maximum stays) and refreshes its cell on an open talent screen.</summary>
    public static void ClaimReward()
    {
        if (GetPackage()?.talentId is not { } talents)
        {
            Debug.LogError("TalentBoostManager.ClaimReward: the talent boost pack names no talents; nothing rises.");
            return;
        }
        foreach (int talentId in talents)
        {
            TalentManager.UpgradeTalent(talentId);
            TalentManager.TalentController?.UpdateItemUI(talentId);
        }
    }
}
