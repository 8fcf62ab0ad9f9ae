/*
 * Stands in for the battle hero in the chest draw tests, keeping in memory what a draw reads and
 * changes. Tests set it up with the chained Skill and Passive calls; the draw then reads the lists
 * through the interface and writes back through the upgrade, evolve and gold methods.
 */
using Game.BattleUI.BossChest;
using Game.BattleUI.LevelUp;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.BossChest;

/// <summary>A hero whose skills and passives the chest levels in place, with the gold it was paid.</summary>
public sealed class FakeChestHero : IBossChestHero
{
    public BattleModes Mode => BattleModes.Campaign;
    public int HeroId => 1;
    public int BattleLevel => 1;
    public int StageCompleteHighestId => 0;
    public IReadOnlyList<int> OwnedSkills => [];
    public IReadOnlyList<int> OwnedPassives => [];
    public List<LevelUpHeldSkill> HeldSkills { get; } = new();
    public List<LevelUpHeldSkill> HeldPassives { get; } = new();
    public HashSet<int> Evolutions { get; } = new();
    public Dictionary<int, int> Forge { get; } = new();
    public IReadOnlyList<LevelUpHeldSkill> Skills => HeldSkills;
    public IReadOnlyList<LevelUpHeldSkill> Passives => HeldPassives;
    public bool HasEvolution(int evolutionId) => Evolutions.Contains(evolutionId);
    /// <summary>
    /// A skill with no entry counts as 0 forged.
    /// </summary>
    public int ForgeUnlockedCount(int skillId) => Forge.GetValueOrDefault(skillId);

    public long ChestGold { get; set; } = 140;
    public long Gold { get; private set; }
    public List<int> Evolved { get; } = new();

    public FakeChestHero Skill(int id, int level, int max = 5) { HeldSkills.Add(new(id, level, max)); return this; }
    public FakeChestHero Passive(int id, int level, int max = 3) { HeldPassives.Add(new(id, level, max)); return this; }

    public void UpgradeSkill(int skillId) => Raise(HeldSkills, skillId);
    public void UpgradePassive(int passiveId) => Raise(HeldPassives, passiveId);
    /// <summary>
    /// Only notes the base skill's id: the held skills and Evolutions stay as they were, so
    /// HasEvolution does not turn true by itself.
    /// </summary>
    public void EvolveSkill(int skillId) => Evolved.Add(skillId);
    public void AddGold(long amount) => Gold += amount;

    /// <summary>
    /// Replaces the entry with a copy one level higher, such as 3 to 4. It does not look at the
    /// maximum, so stopping there is up to the caller, and an id that is not held throws, which
    /// fails the test.
    /// </summary>
    private static void Raise(List<LevelUpHeldSkill> held, int id)
    {
        int i = held.FindIndex(h => h.Id == id);
        held[i] = held[i] with { Level = held[i].Level + 1 };
    }
}
