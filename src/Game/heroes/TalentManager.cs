using Game.Core.Services;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>Talents; not built yet.</summary>
public static class TalentManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static ITalentStats Service
    {
        get => HostServices.Get<ITalentStats>(static () => new OfflineTalentStats());
        set => HostServices.Set(value);
    }

    public static void RefreshNotif()
    {
    }

    /// <summary>The stats of the owned talents; none until talents exist.</summary>
    public static RPGStatCollection? GetBattleStats() => Service.GetBattleStats();
}
