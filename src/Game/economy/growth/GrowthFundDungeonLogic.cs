using Engine.Tasks;
using Game.Data.Config;
using Game.Data.Config.Features.GrowthFund;
using Game.Modes.Dungeon;

namespace Game.Economy.Growth;

/// <summary>The dungeon fund, over the player's league; 0 until the league is loaded, which it asks for once per run.</summary>
public sealed class GrowthFundDungeonLogic : GrowthFundLogicBase
{
    private bool _isLoadData;

    public GrowthFundDungeonLogic() => type = GrowthFundTypes.Dungeon;

    public override GrowthFundModel[] GetConfigData() => DataManager.Get<GrowthDungeonCollection>()?.dataGroups ?? Array.Empty<GrowthFundModel>();

    public override int GetCurrentMilestone()
    {
        if (DungeonManager.DungeonData != null) return DungeonManager.GetCurrentLeague();
        if (_isLoadData) return 0;
        // Once per run, also when the load fails: the fund reads 0 until the league arrives.
        _isLoadData = true;
        DungeonManager.GetData(RefreshNotif, null).Forget();
        return 0;
    }
}
