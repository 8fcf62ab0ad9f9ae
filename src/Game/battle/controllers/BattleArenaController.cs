namespace Game.Battle.Controllers;

/// <summary>The arena mode's battle; its map is the base map until the mode's own rows exist.</summary>
public sealed class BattleArenaController : BattleBaseController
{
    protected override void Start()
    {
        StartHeroAndWaves();
        PrepareRun(true);
    }
}
