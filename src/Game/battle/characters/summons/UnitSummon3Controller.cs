namespace Game.Battle.Characters.Summons;

/// <summary>A summoned unit that follows the hero while it fights.</summary>
public class UnitSummon3Controller : UnitSummonBaseController
{
    public override void InitData(int skillId, float duration, object[] par)
    {
        TakeHeroStatsAndSkill(skillId, duration);
        FollowHero(par);
    }

    /// <summary>Kept for its templates; the unit's skill does the attacking.</summary>
    public void Attack() { }

    public bool HaveEnemyInRange() => false;
}
