namespace Game.Battle.Characters.Summons;

/// <summary>A summoned unit that stays where it was placed (or rides along as the hero's child) while it fights.</summary>
public class UnitSummon2Controller : UnitSummonBaseController
{
    public override void InitData(int skillId, float duration, object[] par) => TakeHeroStatsAndSkill(skillId, duration);

    public override bool ReadsParameters => false;
}
