using Game.Data.Config;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Stats;

namespace Game.Live.BattlePass;

/// <summary>The pass's level track: each level needs its own row's experience; levels past the last row need the last row's.</summary>
public sealed class BattlePassLevel : RPGEntityLevel
{
    public override int GetExpRequiredForLevel(int level)
    {
        var details = DataManager.Get<BattlePassLevelCollection>()?.dataGroups.details;
        if (details == null || details.Length == 0) return int.MaxValue;
        int top = details[^1].level;
        int wanted = Math.Min(level, top);
        foreach (var detail in details)
            if (detail.level == wanted) return Math.Max(1, detail.exp);
        return Math.Max(1, details[^1].exp);
    }
}
