using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The counters of one bestiary category: discovered of total, and bounty stars of the most there are.</summary>
/// <remarks>Concrete categories set <c>type</c> in their constructor and are listed in <see cref="RegisterSubclasses"/>.</remarks>
public abstract class BaseBestiary : DataWithOption<ItemCollectionType>, IRegisteredSubclasses<BaseBestiary>
{
    /// <summary>Stars a bounty can earn per enemy.</summary>
    public const int StarsPerEnemy = 5;

    public virtual int NumberDiscovered => 1;

    public virtual int TotalDiscovered => 1;

    public virtual int NumberBounties => 1;

    public virtual int TotalBounties => 1;

    public static void RegisterSubclasses(SubclassList<BaseBestiary> list) =>
        list.Add<BestiaryBoss>().Add<BestiaryMiniBoss>().Add<BestiaryMinion>();

    /// <summary>How many enemies of the class the table lists (the mini-boss list leaves enemy 100 out).</summary>
    protected static int EnemiesOf(EnemyTypes enemyClass) => DataManager.Enemies?.GetByType(enemyClass).Length ?? 0;

    protected static PlayerCollection Book => PlayerDataManager.Collection;
}
