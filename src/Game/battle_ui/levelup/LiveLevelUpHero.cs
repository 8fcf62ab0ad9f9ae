/*
 * Answers the level-up offer's questions about the running battle by passing each read on to
 * BattleManager, PlayerDataManager or SkillDetailManager. It keeps no values of its own, so one
 * shared Instance is enough, and two reads can differ as the battle moves on.
 */
using Game.Battle;
using Game.Data.Saves;
using Game.Heroes;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>The hero in battle and the player's saves, read afresh at each call.</summary>
public sealed class LiveLevelUpHero : ILevelUpHero
{
    public static readonly LiveLevelUpHero Instance = new();

    public BattleModes Mode => BattleManager.BattleMode;

    public int HeroId => PlayerDataManager.BattleData.GetHeroIdSelected();

    /// <summary>
    /// Without a player controller the level reads as 0.
    /// </summary>
    public int BattleLevel => BattleManager.PlayerController?.Level ?? 0;

    public int StageCompleteHighestId => PlayerDataManager.BattleData.dataBase.StageCompleteHighestId;

    public IReadOnlyList<int> OwnedSkills => PlayerDataManager.PlayerResource.GetAllSkillOwned();

    public IReadOnlyList<int> OwnedPassives => PlayerDataManager.PlayerResource.GetAllPassiveOwned();

    public IReadOnlyList<LevelUpHeldSkill> Skills
    {
        get
        {
            var held = BattleManager.PlayerController?.Skills?.SkillsController;
            // ToList fixes the ids and levels at the moment of the read; a list taken earlier does
            // not follow later changes, so read the property again after one.
            return held == null ? [] : held.Values.Select(s => new LevelUpHeldSkill(s.Id, s.Level, s.LevelMax)).ToList();
        }
    }

    public IReadOnlyList<LevelUpHeldSkill> Passives
    {
        get
        {
            var held = BattleManager.PlayerController?.Skills?.PassivesController;
            return held == null ? [] : held.Values.Select(p => new LevelUpHeldSkill(p.Id, p.Level, p.LevelMax)).ToList();
        }
    }

    /// <summary>
    /// Comparing with true turns the null of a missing controller into false.
    /// </summary>
    public bool HasEvolution(int evolutionId) =>
        BattleManager.PlayerController?.Skills?.SkillEvolController.ContainsKey(evolutionId) == true;

    public int ForgeUnlockedCount(int skillId) => SkillDetailManager.SkillForgeUnlocked(skillId).Count;
}
