namespace Game.Live.BattlePass;

/// <summary>What the battle pass knows while the game runs (never saved).</summary>
internal sealed class BattlePassState
{
    public bool? HeroPassOwned = false;
}
