using Engine.Logging;
using Game.Skills.Framework;
using static Game.Battle.Characters.CharacterBaseController;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 203: a kill of the default skill (or its evolution where the progress row says so) fires the
/// granted skill <c>custom_values_1</c>[1] at the enemy's place with chance <c>custom_values_1</c>[0].
/// </summary>
/// <remarks>Each kill restarts the granted skill: its running loop is stopped first (its shots fly on), so loops never
/// pile up. The granted skill is one that fires once per start (no <c>cooldown</c> row) and keeps the place it is handed
/// (<c>target_from</c> and <c>target_to</c> both custom).</remarks>
public sealed class Passive203 : PassiveHeroLevelProgressController
{
    private readonly Action _explode;

    public Passive203() => _explode = Explode;

    /// <summary>The chance per kill.</summary>
    public float _rate { get; private set; }

    /// <summary>The id of the granted skill it fires.</summary>
    public int _explodeSkillId { get; private set; }

    /// <summary>The granted skill; none until bound.</summary>
    public ISkillBase? _skillExplode { get; private set; }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        _rate = FirstCustomValue();
        _explodeSkillId = CustomValues is { Length: > 1 } values ? (int)values[1] : 0;
        _skillExplode = _explodeSkillId > 0 ? CharacterController!.AddOrGetSkillBonus(_explodeSkillId, 1, false) : null;
        if (_skillExplode == null)
        {
            Debug.LogError($"Passive {PassiveLevelData.id} level {Level} names no skill it could fire ({_explodeSkillId}); it fires nothing.");
            return;
        }
        CharacterController!.RegisterActionEvent(PlayerActionTypes.OnKill, _explode);
    }

    public void Explode()
    {
        var skill = _skillExplode;
        var place = CharacterController?.TargetKilled;
        if (skill == null || place == null || !KillTest() || !Core.Util.Utils.IsSuccessWithRate(_rate)) return;
        if (skill is SkillBaseController running) running.StopAllCoroutines();
        skill.SetTargetFromPos(place.position);
        skill.SetTargetToPos(place.position);
        skill.ActiveSkill();
    }
}
