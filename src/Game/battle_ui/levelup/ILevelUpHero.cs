using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>What the level-up offer reads of the hero in battle and of the player's saves.</summary>
public interface ILevelUpHero
{
    BattleModes Mode { get; }

    int HeroId { get; }

    int BattleLevel { get; }

    int StageCompleteHighestId { get; }

    IReadOnlyList<int> OwnedSkills { get; }

    IReadOnlyList<int> OwnedPassives { get; }

    /// <summary>Held skills in the order of the hero's skill map.</summary>
    IReadOnlyList<LevelUpHeldSkill> Skills { get; }

    /// <summary>Held passives in the order of the hero's passive map.</summary>
    IReadOnlyList<LevelUpHeldSkill> Passives { get; }

    bool HasEvolution(int evolutionId);

    /// <summary>How many forge entries of the skill the player unlocked.</summary>
    int ForgeUnlockedCount(int skillId);
}
