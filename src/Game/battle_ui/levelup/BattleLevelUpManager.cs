using Engine.Hosting;
using Game.Battle;
using Game.Battle.Hud;
using Game.Core.Services;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>What a level-up in battle may offer, rebuilt from the tables, the saves and the hero at each offer.</summary>
public static class BattleLevelUpManager
{
    private static LevelUpOfferState State => HostServices.State<LevelUpOfferState>();

    private static LevelUpOffer Offer => State.Offer;

    public static List<int> SkillsInPool => Offer.SkillsInPool;

    public static List<int> PassivesInPool => Offer.PassivesInPool;

    public static List<SkillRateModel> SkillLevelRate => Offer.SkillLevelRate;

    public static List<int> ListSkillEvolCanPick => Offer.ListSkillEvolCanPick;

    /// <summary>Reads the hero from somewhere else than the battle (tests).</summary>
    public static void UseSource(ILevelUpHero hero, Func<LevelUpTables> tables)
    {
        State.Hero = hero;
        State.Tables = tables;
    }

    public static void LoadSkillGroup() => Offer.LoadSkillGroup(State.Tables(), State.Hero);

    public static void InitSkillInPool() => Offer.InitSkillInPool(State.Tables(), State.Hero);

    public static void InitRateData() => Offer.InitRateData(State.Tables(), State.Hero);

    public static void CreateSkillEvolId() => Offer.CreateSkillEvolId(State.Tables(), State.Hero);

    /// <summary>The three builds an offer needs, in order.</summary>
    public static void BuildOffer()
    {
        LoadSkillGroup();
        InitSkillInPool();
        InitRateData();
    }

    /// <summary>
    /// In the arena, blocks experience once the hero has nothing left to learn. The pools and group bonuses are rebuilt
    /// from the current hero first: left from an earlier offer or battle they could block experience for a whole battle.
    /// </summary>
    public static void ValidMaxLevel()
    {
        if (State.Hero.Mode != BattleModes.Arena) return;
        bool max = Offer.IsAtMaxState(State.Tables(), State.Hero);
        BattleManager.BlockEnemyDropExp = max;
        BattleManager.BlockHeroTakeExp = max;
        if (max) EngineContext.Current.Events.Emit(BattleScreenController.SetLevelMaxStateEvent);
    }
}
