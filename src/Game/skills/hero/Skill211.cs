/*
 * Summons units on the hero as an ultimate's volleys. UpdateSkillData reads the skill table and
 * resolves the unit template, SpawnProjectile paces the volleys, and SummonOne shows and sets up
 * one unit per shot. They share the template field: while it is null the firing loop keeps its
 * timing but no unit appears, so the data must be read before a firing can summon.
 */
using System.Collections;
using System.Globalization;
using Engine.Assets;
using Engine.Logging;
using Engine.Objects;
using Game.Battle.Characters.Summons;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A summon ultimate: its volleys are units that stand on the hero and fight with skill <c>custom_values_1</c> for <c>duration</c> seconds.</summary>
/// <remarks>
/// The units get no parameters, so <c>summon_1</c> must name a kind that reads none; any other kind is one error
/// naming hero and skill, and the skill summons nothing. Units get no attack data and raise no spawn events.
/// </remarks>
public class Skill211 : HeroUltimateSkillBaseController, Data.Config.Checks.IBareSummonerTemplate
{
    private static readonly object[] NoParameters = Array.Empty<object>();
    [NonSerialized] private GameObject? _unitTemplate;
    [NonSerialized] private string? _unitPath;
    private int _unitSkillId;
    private float _unitDuration;

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _unitSkillId = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _unitDuration = SkillDataValues != null && First(SkillDataValues, MechanicTypes.duration) is { } d ? d : 0f;
        float kind = SkillDataValues != null && First(SkillDataValues, MechanicTypes.summon_1) is { } k ? k : 0f;
        string path = SkillManager.SummonUnitPath + kind.ToString(CultureInfo.InvariantCulture);
        // The path is remembered even when the load or the check below fails, so repeated updates
        // with the same kind neither reload nor log again. Skill id and duration are read above
        // this return and so refresh on every update.
        if (path == _unitPath) return;
        _unitPath = path;
        _unitTemplate = Resources.Load<GameObject>(path);
        string hero = CharacterController != null ? "Hero " + CharacterController.CharacterId : "The hero";
        if (_unitTemplate == null)
            Debug.LogError($"{hero}'s skill {Id} names the unit template '{path}', which does not exist; it summons nothing.");
        else if (_unitTemplate.GetComponent<UnitSummonBaseController>() is not { ReadsParameters: false })
        {
            // A template without a UnitSummonBaseController lands here too, because null does not
            // match the property pattern.
            Debug.LogError($"{hero}'s skill {Id} names unit kind {kind.ToString(CultureInfo.InvariantCulture)}, which is set up with parameters this skill does not give; it summons nothing.");
            _unitTemplate = null;
        }
    }

    public override IEnumerator SpawnProjectile()
    {
        int volleys = GetNumberShot();
        for (int k = 0; k < volleys; k++)
        {
            // Read again for each volley, so a changed count takes effect from the next one.
            int n = GetProjectileNumberModify();
            for (int i = 0; i < n; i++)
            {
                SummonOne();
                // With n = 3 and a positive AttackSpeed the wait follows all three units, the last
                // included, before AttackShotWaiting; a single unit skips it.
                if (n >= 2 && AttackSpeed > 0f)
                {
                    yield return AttackSpeedWaiting;
                    if (IsWaitFrame) yield return DelayFrame;
                }
                else if (IsWaitFrame) yield return DelayFrame;
            }
            yield return AttackShotWaiting;
        }
    }

    private void SummonOne()
    {
        StartSpawnOneProjectile();
        InitTarget();
        IsInitTarget = true;
        if (_unitTemplate == null) return;
        var unit = PoolingManager.Instance.Show<UnitSummonBaseController>(_unitTemplate, TargetFromPos, CharacterTransform);
        if (unit == null) return;
        unit.InitData(_unitSkillId, _unitDuration, NoParameters);
        // Local zero puts the unit at its parent's origin, replacing the position given to Show.
        unit.transform.localPosition = System.Numerics.Vector3.Zero;
    }
}
