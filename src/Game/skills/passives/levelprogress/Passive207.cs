using System.Collections;
using Engine.Tasks;
using Game.Core.Util;
using Game.Data.Stats;
using Game.Skills.Framework;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 207: each cast of the default skill may, by its chance, give the hero the passive's stats for its duration.</summary>
/// <remarks>
/// The modifiers stay on the hero for the whole battle at amount 0; a window only sets their amounts. A success while
/// a window runs starts it again at its full duration.
/// </remarks>
public sealed class Passive207 : PassiveHeroLevelProgressController
{
    private readonly Action _validData;

    public Passive207() => _validData = ValidData;

    /// <summary>Each modifier's configured amount, by stat.</summary>
    public Dictionary<RPGStatType, float> StatModsClone { get; } = new();

    /// <summary>The window running now on the hero, or none.</summary>
    public Coroutine? ActiveCoroutine { get; private set; }

    /// <summary>The chance per cast.</summary>
    public float _activeRate => FirstCustomValue();

    /// <summary>Pushes nothing: the modifiers go on at amount 0 in <see cref="Active"/>.</summary>
    public override void BonusStat()
    {
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        HeroSkillDefault!.RegisterEventTrigger(SkillBaseController.EventTypes.OnBeforeSpawnProjectile, _validData);
        var hero = CharacterController!;
        StatModsClone.Clear();
        foreach (var (stat, modifier) in StatMods)
        {
            StatModsClone[stat] = modifier.Value;
            modifier.Value = 0f;
            hero.BonusStats(stat, modifier, 0f, true);
        }
    }

    public void ValidData()
    {
        var hero = CharacterController;
        if (hero == null || !Utils.IsSuccessWithRate(_activeRate)) return;
        if (ActiveCoroutine != null) hero.StopCoroutine(ActiveCoroutine);
        ActiveCoroutine = hero.StartCoroutine(ChangeStatValue());
    }

    /// <summary>The window: the configured amounts for <see cref="PassiveBaseController.Duration"/> seconds, then 0 again.</summary>
    public IEnumerator ChangeStatValue()
    {
        SetAmounts(window: true);
        yield return new WaitForSeconds(Duration);
        SetAmounts(window: false);
        ActiveCoroutine = null;
    }

    // A changed amount alone does not reach the skills: they copy the hero's stats when told a stat changed.
    private void SetAmounts(bool window)
    {
        var hero = CharacterController!;
        foreach (var (stat, modifier) in StatMods) modifier.Value = window && StatModsClone.TryGetValue(stat, out float amount) ? amount : 0f;
        hero.ApplyData(RPGStatType.None);
        foreach (var stat in StatMods.Keys) hero.RunChangeStatEvent(stat);
    }
}
