using Game.Data.Config.Features.Talent;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>The talent service's state, one per host and never saved: badge, views, and the spin in progress.</summary>
public sealed class TalentState
{
    public bool HaveNotif;
    public ITalentListView? TalentController;
    public ITalentRollingView? RollingController;
    public List<TalentDetailModel>? AllTalent;

    /// <summary>Forced ids of a tutorial spin; null for a normal draw.</summary>
    public List<int>? TalentRollingFixed;

    public readonly List<int> TalentsIdRolled = new(3);
    public readonly List<ItemRarities> TalentRarityRolled = new(3);

    /// <summary>Refreshes made since the popup opened.</summary>
    public int RerollNumber;

    /// <summary>The rate multiplier of the current spin (at most one entry); null for none.</summary>
    public Dictionary<ItemRarities, float>? RarityBonus;
}
