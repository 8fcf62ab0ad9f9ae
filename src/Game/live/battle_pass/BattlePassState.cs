using Game.Core.Time;

namespace Game.Live.BattlePass;

/// <summary>What the battle pass knows while the game runs (never saved).</summary>
internal sealed class BattlePassState
{
    /// <summary>What a host set the Hero tier's ownership to, in place of the shop's record; unset by default.</summary>
    public bool HeroPassSet;
    public bool? HeroPassOwned;

    public BattlePassLevel? LevelControl;
    public bool LevelHandlerRegistered;
    public bool HaveTotalNotif;
    public object? Controller;
    public int EnergyLimitBonus;
    public bool IsInit;
    public BattlePassSeasonClock? SeasonClock;
    public ProgressThread? RestoreIdlePointAction;
}
