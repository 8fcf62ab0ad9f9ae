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

/// <summary>Summons: the shots of the spawn loop, each one a unit placed at the start point that fights with another skill for a while.</summary>
/// <remarks>
/// The level's <c>summon_1</c> names the unit template, <c>custom_values_1</c> the unit's skill, <c>duration</c> its
/// lifetime as written (the skill duration stat does not stretch it) and <c>custom_values_2</c> to <c>_4</c> the unit's
/// speed share and its distances from the hero. Units get no attack data and raise no spawn events.
/// </remarks>
public class Skill12 : SkillBaseController
{
    [NonSerialized] private readonly object[] _unitParams = { 1f, 2f, 6f };
    [NonSerialized] private GameObject? _unitTemplate;
    [NonSerialized] private string? _unitPath;
    private int _unitSkillId;
    private float _unitDuration;

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _unitSkillId = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _unitDuration = SkillDataValues != null && First(SkillDataValues, MechanicTypes.duration) is { } d ? d : 0f;
        _unitParams[0] = GetCustomValueOrZero(MechanicTypes.custom_values_2);
        _unitParams[1] = GetCustomValueOrZero(MechanicTypes.custom_values_3);
        _unitParams[2] = GetCustomValueOrZero(MechanicTypes.custom_values_4);
        float kind = SkillDataValues != null && First(SkillDataValues, MechanicTypes.summon_1) is { } k ? k : 0f;
        string path = SkillManager.SummonUnitPath + kind.ToString(CultureInfo.InvariantCulture);
        if (path == _unitPath) return;
        _unitPath = path;
        _unitTemplate = Resources.Load<GameObject>(path);
        if (_unitTemplate == null) Debug.LogError($"Skill {Id} names the unit template '{path}', which does not exist; it summons nothing.");
    }

    public override IEnumerator SpawnProjectile()
    {
        int volleys = GetNumberShot();
        for (int k = 0; k < volleys; k++)
        {
            int n = GetProjectileNumberModify();
            for (int i = 0; i < n; i++)
            {
                SummonOne();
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
        var unit = PoolingManager.Instance.Show<UnitSummonBaseController>(_unitTemplate, TargetFromPos);
        if (unit == null)
        {
            Debug.LogError($"The unit template '{_unitPath}' of skill {Id} carries no summoned unit.");
            return;
        }
        unit.InitData(_unitSkillId, _unitDuration, _unitParams);
    }
}
