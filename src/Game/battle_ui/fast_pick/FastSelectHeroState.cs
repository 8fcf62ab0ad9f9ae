using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.FastPick;

/// <summary>The mode the fast hero pick was last opened for, one per host.</summary>
public sealed class FastSelectHeroState
{
    public BattleModes SelectMode = BattleModes.Campaign;
}
