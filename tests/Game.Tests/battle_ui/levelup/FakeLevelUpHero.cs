/*
 * Gives the level-up code a hero that lives in plain lists, so a test decides what is owned, held,
 * evolved or forged. The interface properties return those same lists, so a change made after
 * UseSource is seen at the next read.
 */
using Game.BattleUI.LevelUp;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.LevelUp;

/// <summary>A hero and saves set by the test.</summary>
internal sealed class FakeLevelUpHero : ILevelUpHero
{
    public BattleModes Mode { get; set; } = BattleModes.Campaign;
    public int HeroId { get; set; } = 1;
    public int BattleLevel { get; set; } = 1;
    public int StageCompleteHighestId { get; set; }
    public List<int> Owned { get; } = new();
    public List<int> OwnedPassiveIds { get; } = new();
    public List<LevelUpHeldSkill> HeldSkills { get; } = new();
    public List<LevelUpHeldSkill> HeldPassives { get; } = new();
    public HashSet<int> Evolutions { get; } = new();
    public Dictionary<int, int> Forge { get; } = new();

    public IReadOnlyList<int> OwnedSkills => Owned;
    public IReadOnlyList<int> OwnedPassives => OwnedPassiveIds;
    public IReadOnlyList<LevelUpHeldSkill> Skills => HeldSkills;
    public IReadOnlyList<LevelUpHeldSkill> Passives => HeldPassives;
    public bool HasEvolution(int evolutionId) => Evolutions.Contains(evolutionId);
    /// <summary>
    /// A skill the test has not forged counts as 0.
    /// </summary>
    public int ForgeUnlockedCount(int skillId) => Forge.GetValueOrDefault(skillId);

    /// <summary>
    /// Returns the hero so that calls can be chained, as in Skill(101, 5).Passive(3, 1). Neither
    /// method checks for duplicates or compares the level with the maximum.
    /// </summary>
    public FakeLevelUpHero Skill(int id, int level, int max = 5) { HeldSkills.Add(new(id, level, max)); return this; }
    public FakeLevelUpHero Passive(int id, int level, int max = 3) { HeldPassives.Add(new(id, level, max)); return this; }
}
