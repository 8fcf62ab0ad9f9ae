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

    /// <summary>The event in which the adventure run in progress was played; kept for the host while there is no adventure save.</summary>
    public static string EventId
    {
        get => Templates.EventId;
        set => Templates.EventId = value ?? "";
    }

    // Until the board exists, an adventure battle is the first battle of the running template.

    /// <summary>The adventure battle chosen for this battle: the template's first battle while there is no board.</summary>
    public static int GetBattleSelected()
    {
        var battle = Data.Config.DataManager.Get<Data.Config.Features.AdventureMode.AdventureTypeBattleCollection>()?.GetFirst() ?? default;
        Engine.Logging.Debug.Log($"AdventureManager.GetBattleSelected: stand-in; the first battle, {battle.battleId}.");
        return battle.battleId;
    }

    /// <summary>The battle's place in the board's progress list: the first while there is no board.</summary>
    public static int GetBattleIndex(int battleId) => 0;

    /// <summary>The map stage of the chosen adventure battle, or the one set for this run.</summary>
    public static int GetStageSelected() =>
        Templates.StageSelected ?? Data.Config.DataManager.Get<Data.Config.Features.AdventureMode.AdventureTypeBattleCollection>()?.GetById(GetBattleSelected()).stageId ?? 0;

    /// <summary>Sets the map stage of this run; kept for the host only while there is no adventure save.</summary>
    public static void SetStageSelected(int stageId)
    {
        Engine.Logging.Debug.Log($"AdventureManager.SetStageSelected({stageId}): stand-in; kept until the game closes.");
        Templates.StageSelected = stageId;
    }

    /// <summary>The hero of adventure battles: the selected hero.</summary>
    public static int GetHeroSelected() => Data.Saves.PlayerDataManager.BattleData.dataBase.HeroIdSelected;

    /// <summary>The shrines owned in the adventure run; none while there is no board.</summary>
    public static List<int>? GetShrineSelected() => null;
}
