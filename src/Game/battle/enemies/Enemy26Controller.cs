namespace Game.Battle.Enemies;

/// <summary>An enemy kind with a template of its own and no behaviour beyond the base enemy's.</summary>
public class Enemy26Controller : EnemyBaseController
{
}
