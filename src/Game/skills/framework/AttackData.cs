using Game.Battle.Characters;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>One skill's attack record, shared by reference with every projectile the skill shows.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Because projectiles share the record, a change a skill makes here reaches shots already in flight;
/// a projectile that needs values of its own works on a <see cref="Clone"/>.</item>
/// <item><see cref="Clone"/> copies only what it is asked to; every other map of the copy is the source's own.</item>
/// </list>
/// </remarks>
public sealed class AttackData : IAttackData
{
    private static readonly RPGStatType[] AllStats = Enum.GetValues<RPGStatType>();

    public float DealDamageRemain { get; set; }
    public int SkillId { get; set; }
    public ICharacterBase? SourceController { get; set; }
    public ICharacterBase? TargetController { get; set; }
    public Dictionary<EffectTypes, float[]>? AttackEffects { get; set; } = new();
    public Dictionary<EffectTypes, float>? BonusDmgEffect { get; set; }
    public Dictionary<RPGStatType, float> SkillStats { get; set; } = NewStatMap();
    public Dictionary<RPGStatType, float> SkillStatsBonus { get; set; } = NewStatMap();
    public Dictionary<MechanicTypes, float[]>? SkillData { get; set; }
    public float DamageRatio { get; set; } = 1f;

    /// <summary>Multiplier on a projectile's <c>rotate_speed</c>.</summary>
    public float RotateRatio { get; set; } = 1f;

    /// <summary>A map holding 0 for every stat kind.</summary>
    public static Dictionary<RPGStatType, float> NewStatMap()
    {
        var map = new Dictionary<RPGStatType, float>(AllStats.Length);
        foreach (var kind in AllStats) map[kind] = 0f;
        return map;
    }

    /// <summary>A member-by-member copy; <paramref name="stat"/> gives it its own stat map, <paramref name="atkEff"/> its own effect rows.</summary>
    /// <remarks>The copies are made directly (new maps and arrays), never through a JSON round trip.</remarks>
    public AttackData Clone(bool stat, bool atkEff)
    {
        var copy = (AttackData)MemberwiseClone();
        if (stat) copy.SkillStats = new Dictionary<RPGStatType, float>(SkillStats);
        if (atkEff && AttackEffects != null)
        {
            var effects = new Dictionary<EffectTypes, float[]>(AttackEffects.Count);
            foreach (var (kind, row) in AttackEffects) effects[kind] = row == null ? null! : (float[])row.Clone();
            copy.AttackEffects = effects;
        }
        return copy;
    }
    /// <summary>
    /// What <see cref="Clone"/> gives, written into <paramref name="copy"/> instead of a new record: a holder of a copy of
    /// its own refreshes it without allocating once its maps have their size.
    /// </summary>
    /// <remarks><paramref name="copy"/> must be a record made by <see cref="Clone"/> with the same flags, never the source itself.</remarks>
    public void CopyInto(AttackData copy, bool stat, bool atkEff)
    {
        var ownStats = copy.SkillStats;
        var ownEffects = copy.AttackEffects;
        copy.DealDamageRemain = DealDamageRemain;
        copy.SkillId = SkillId;
        copy.SourceController = SourceController;
        copy.TargetController = TargetController;
        copy.AttackEffects = AttackEffects;
        copy.BonusDmgEffect = BonusDmgEffect;
        copy.SkillStats = SkillStats;
        copy.SkillStatsBonus = SkillStatsBonus;
        copy.SkillData = SkillData;
        copy.DamageRatio = DamageRatio;
        copy.RotateRatio = RotateRatio;
        if (stat && !ReferenceEquals(ownStats, SkillStats))
        {
            if (ownStats.Count != SkillStats.Count) ownStats.Clear();
            foreach (var (kind, value) in SkillStats) ownStats[kind] = value;
            copy.SkillStats = ownStats;
        }
        if (atkEff && AttackEffects != null) copy.AttackEffects = CopyEffects(AttackEffects, ReferenceEquals(ownEffects, AttackEffects) ? null : ownEffects);
    }

    private static Dictionary<EffectTypes, float[]> CopyEffects(Dictionary<EffectTypes, float[]> source, Dictionary<EffectTypes, float[]>? own)
    {
        own ??= new Dictionary<EffectTypes, float[]>(source.Count);
        bool sameKinds = own.Count == source.Count;
        if (sameKinds)
            foreach (var kind in source.Keys)
                if (!own.ContainsKey(kind)) { sameKinds = false; break; }
        if (!sameKinds) own.Clear();
        foreach (var (kind, row) in source)
        {
            if (row == null) own[kind] = null!;
            else if (own.TryGetValue(kind, out var mine) && mine != null && mine.Length == row.Length) Array.Copy(row, mine, row.Length);
            else own[kind] = (float[])row.Clone();
        }
        return own;
    }
}
