using Engine.Graphics;
using Game.BattleUI.PowerUps;
using Game.Data.Config;
using Game.Data.Config.Features.Collection;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>What each category of the book holds, in table order, rebuilt from the config tables on every call, and its pictures.</summary>
public static class CollectionEntries
{
    /// <summary>The ids of the category's entries, in table order.</summary>
    public static List<int> Ids(ItemCollectionType type) => CollectionEntryIds.Of(type);

    /// <summary>The picture of one entry of the category.</summary>
    public static Sprite? Icon(ItemCollectionType type, int id) => type switch
    {
        ItemCollectionType.Tome => PlayerResource.GetPassiveImage(id),
        ItemCollectionType.PowerUp => PowerUpManager.GetPowerUpImage(id),
        ItemCollectionType.Boss or ItemCollectionType.Elite or ItemCollectionType.Minion => DataManager.EnemiesOverview?.GetSprite(id),
        _ => PlayerResource.GetSkillImage(id),
    };
}
