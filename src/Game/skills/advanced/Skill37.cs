using Engine.Objects;
using Game.Data.Saves;
using Game.Heroes.Roster;

namespace Game.Skills.Advanced;

/// <summary>Skill 37: the spread volley of <see cref="Skill19"/>, its shots exploding at their first enemy.</summary>
/// <remarks>For a hero of level 20 or more (any hero in a trial) the shots publish the enemy they struck last in
/// <see cref="TargetThrough"/>, so other skills' split shots can pass through it.</remarks>
public class Skill37 : Skill19, Data.Config.Checks.IStruckEnemyTemplate
{
    public const int TargetThroughHeroLevel = 20;

    /// <summary>The instance id of the enemy struck last by a qualifying hero's shot; 0 until then.</summary>
    public int TargetThrough;

    /// <summary>Records <paramref name="struck"/> when the selected hero is of level 20 or more; otherwise keeps the last one.</summary>
    public void SetTargetThrough(GameObject struck)
    {
        if (HeroesManager.GetHeroLevel(PlayerDataManager.BattleData.GetHeroIdSelected(), true) >= TargetThroughHeroLevel)
            TargetThrough = struck.GetInstanceID();
    }
}
