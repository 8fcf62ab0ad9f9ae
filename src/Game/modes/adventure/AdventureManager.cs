using Game.Data.Stats;

namespace Game.Modes.Adventure;

/// <summary>The adventure board mode: so far, the templates of the running event that the adventure tables read.</summary>
/// <remarks>
/// The mode sets the ids from its event data before it reads a templated table; the tables read them anew at
/// every lookup, so a change of event takes effect at once. Each host keeps its own ids.
/// </remarks>
public static class AdventureManager
{
    private static AdventureTemplates Templates => HostLocal<AdventureTemplates>.Current;

    /// <summary>The template of <c>AdventureTypeBattle</c> in use.</summary>
    public static int BattleTemplateId
    {
        get => Templates.BattleTemplateId;
        set => Templates.BattleTemplateId = value;
    }

    /// <summary>The template of <c>AdventureTypeChest</c> in use.</summary>
    public static int ChestTemplateId
    {
        get => Templates.ChestTemplateId;
        set => Templates.ChestTemplateId = value;
    }

    /// <summary>The template of <c>AdventureTypeShop</c> in use.</summary>
    public static int ShopTemplateId
    {
        get => Templates.ShopTemplateId;
        set => Templates.ShopTemplateId = value;
    }

    /// <summary>The template of <c>AdventureTypeShrine</c> in use.</summary>
    public static int ShrineTemplateId
    {
        get => Templates.ShrineTemplateId;
        set => Templates.ShrineTemplateId = value;
    }
}
