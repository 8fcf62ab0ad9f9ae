using Game.Data.Stats;

namespace Game.Modes.Adventure;

/// <summary>The adventure board mode: so far, the templates of the running event that the adventure tables read, the rows
/// reached with the battles won on them, the gold pass, and the blessing and curse lines of a battle.</summary>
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

    // Until the board exists, an adventure battle is the one set for the run, else the first battle of the running template.

    /// <summary>The adventure battle chosen for this battle: the one set last, else the template's first battle.</summary>
    public static int GetBattleSelected()
    {
        if (Board.BattleSelected is { } selected) return selected;
        var battle = Data.Config.DataManager.Get<Data.Config.Features.AdventureMode.AdventureTypeBattleCollection>()?.GetFirst() ?? default;
        Engine.Logging.Debug.Log($"AdventureManager.GetBattleSelected: stand-in; the first battle, {battle.battleId}.");
        return battle.battleId;
    }

    /// <summary>Chooses the adventure battle to fight; kept for the host only while there is no adventure save.</summary>
    public static void SetBattleSelected(int battleId) => Board.BattleSelected = battleId;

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
    private static AdventureBoardState Board => HostLocal<AdventureBoardState>.Current;

    private static Data.Config.Features.AdventureMode.AdventureTypeBattleCollection? Battles =>
        Data.Config.DataManager.Get<Data.Config.Features.AdventureMode.AdventureTypeBattleCollection>();

    // Until the board keeps a save, its progress lives for the host.

    /// <summary>The board's highest row reached.</summary>
    public static int GetHighestOrder() => Board.HighestOrder;

    /// <summary>The battles passed: rows below the highest row on which a battle was won (the adventure fund's progress).</summary>
    public static int GetHighestBattle()
    {
        int passed = 0;
        foreach (var row in Board.BattleOrderPass.Keys)
            if (row < Board.HighestOrder) passed++;
        return passed;
    }

    /// <summary>The battle won on each row reached, by row.</summary>
    public static IReadOnlyDictionary<int, int> BattleOrderPass => Board.BattleOrderPass;

    /// <summary>Records the selected battle as won on the highest row; a row keeps the first battle recorded there.</summary>
    public static void UpdateBattleData()
    {
        Board.BattleOrderPass.TryAdd(Board.HighestOrder, GetBattleSelected());
        Save();
    }

    /// <summary>Moves the board up one row.</summary>
    public static void BonusOrder()
    {
        Board.HighestOrder++;
        Save();
    }

    /// <summary>Whether the adventure gold pass, which doubles battle rewards, is owned; settable until the pass can be bought.</summary>
    public static bool IsPurchaseGoldPass() => Board.GoldPass;

    /// <summary>Grants or takes the gold pass; the pass's purchase comes with the board.</summary>
    public static void SetGoldPass(bool owned) => Board.GoldPass = owned;

    public const string PurchasePassEvent = "AdventurePurchasePass";
    public const string GateUpdateEvent = "AdventureGateUpdate";

    /// <summary>Whether the adventure diamond pass is owned (it includes the gold pass).</summary>
    public static bool IsPurchaseDiamondPass() => Board.DiamondPass;

    /// <summary>
    /// A bought adventure pass: row 1 is the gold pass, any other row the diamond pass, which owns the gold pass too.
    /// Until the board keeps a save, the passes are owned for the host; the board's own pass rewards come with it.
    /// </summary>
    public static void ClaimPack(Data.Config.Features.AdventureMode.AdventurePassModel? row)
    {
        if (row == null)
        {
            Engine.Logging.Debug.LogError("AdventureManager.ClaimPack: there is no adventure pass row to claim.");
            return;
        }
        Board.GoldPass = true;
        if (row.id != GoldPassRowId) Board.DiamondPass = true;
        Save();
        var events = Engine.Hosting.EngineContext.Current.Events;
        events.Emit(PurchasePassEvent);
        events.Emit(GateUpdateEvent);
    }

    public const int GoldPassRowId = 1;
    public const int DiamondPassRowId = 2;

    /// <summary>The blessings of an adventure battle, one coloured line each.</summary>
    public static string GetBattleBlessingText(Data.Config.Features.AdventureMode.AdventureTypeBattleDetailModel battle) => ModifierLines.Of(battle.modifiers, true);

    /// <summary>The blessings of the adventure battle <paramref name="battleId"/> of the running template.</summary>
    public static string GetBattleBlessingText(int battleId) => GetBattleBlessingText(Battles?.GetById(battleId) ?? default);

    /// <summary>The curses of an adventure battle, one coloured line each.</summary>
    public static string GetBattleCurseText(Data.Config.Features.AdventureMode.AdventureTypeBattleDetailModel battle) => ModifierLines.Of(battle.modifiers, false);

    /// <summary>The curses of the adventure battle <paramref name="battleId"/> of the running template.</summary>
    public static string GetBattleCurseText(int battleId) => GetBattleCurseText(Battles?.GetById(battleId) ?? default);

    /// <summary>An adventure potion drunk in battle: the hero's bonus passive of its row starts again when held, else joins at level 1, active.</summary>
    public static void ActivePotionInBattle(int itemId)
    {
        var potion = Data.Config.DataManager.Get<Data.Config.Features.AdventureMode.AdventurePotionCollection>()?.GetById(itemId) ?? default;
        var hero = Battle.BattleManager.PlayerController;
        if (hero == null || potion.itemId != itemId || potion.passiveId == 0) return;
        if (hero.Skills.PassivesBonus.TryGetValue(potion.passiveId, out var held)) held.Active();
        else hero.AddOrGetPassiveBonus(potion.passiveId, 1, true);
    }

    private static void Save() =>
        Engine.Logging.Debug.Log($"AdventureManager: stand-in; row {Board.HighestOrder} and {Board.BattleOrderPass.Count} won battles kept until the game closes.");
}

