using Engine.Logging;
using Game.Data.Stats;

namespace Game.Heroes;

/// <summary>Hero star ranks. Not built yet: every hero is unranked, so ranks add no growth and no promotion bonus.</summary>
public static class StarRankManager
{
    /// <summary>The damage growth per level the hero's rank adds; 0 while there are no ranks.</summary>
    public static float GetDamageBonus(int heroId)
    {
        Debug.Log($"StarRankManager.GetDamageBonus({heroId}): stand-in; no star rank yet, 0.");
        return 0f;
    }

    /// <summary>The health growth per level the hero's rank adds; 0 while there are no ranks.</summary>
    public static float GetHealthBonus(int heroId)
    {
        Debug.Log($"StarRankManager.GetHealthBonus({heroId}): stand-in; no star rank yet, 0.");
        return 0f;
    }

    /// <summary>The hero's promotion bonus stats; none while there are no ranks.</summary>
    public static RPGStatCollection? GetPromotionBonus(int heroId)
    {
        Debug.Log($"StarRankManager.GetPromotionBonus({heroId}): stand-in; no star rank yet, none.");
        return null;
    }
}
