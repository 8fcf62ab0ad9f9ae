namespace Game.Battle.Controllers;

/// <summary>A battle with only the base start: the HUD and the map.</summary>
public sealed class BattleTestController : BattleBaseController
{
    protected override void Start()
    {
        StartBase();
    }
}
