namespace Game.Battle.Characters.Summons;

/// <summary>A summoned unit that follows the hero while it fights.</summary>
public class UnitSummon4Controller : UnitSummonBaseController
{
    public override void InitData(int skillId, float duration, object[] par)
    {
        TakeHeroStatsAndSkill(skillId, duration);
        FollowHero(par);
    }
}
