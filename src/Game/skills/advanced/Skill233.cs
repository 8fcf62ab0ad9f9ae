using System.Collections;
using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// Every cast puts a shield of <c>custom_values_1</c> × the hero's maximum health on the hero, replacing its last one
/// (never adding to what is left), and shows the shield effect; used up, the effect hides and the break effect plays.
/// </summary>
/// <remarks>It casts on every cooldown, enemies near or not, and shows no projectile. The shield never ends by time.</remarks>
public class Skill233 : SkillBaseController
{
    /// <summary>The shield's lifetime: 2^31 seconds, so only damage ends it.</summary>
    public const float EndlessSeconds = 2147483648f;

    // Template state.
    public GameObject? _shieldFx;
    public GameObject? _breakShieldFx;

    public float _shieldValue;

    private Action? _disableShield;

    /// <summary>The shield effect shown on the hero, made at the first cast; none before.</summary>
    public GameObject? _shieldObject { get; private set; }

    /// <summary>The hero's shield entry this skill owns; empty before the first cast.</summary>
    public Guid _shieldId { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _disableShield = DisableShield;
    }

    public override bool CheckCondition() => true;

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _shieldValue = GetCustomValueOrZero(MechanicTypes.custom_values_1);
    }

    /// <summary>One cast: the shield effect, then a fresh shield in place of the last; ends in its first step.</summary>
    public override IEnumerator SpawnProjectile()
    {
        var hero = CharacterController;
        if (hero != null)
        {
            if (_shieldObject == null)
            {
                if (_shieldFx != null) _shieldObject = PoolingManager.Instance.Show(_shieldFx, hero.transform.position, Quaternion.Identity, hero.transform);
            }
            else _shieldObject.SetActive(true);
            if (_shieldObject != null) _shieldObject.transform.localPosition = Vector3.Zero;
            _shieldId = hero.SetShield(_shieldValue * hero.MaxHealth, _shieldId, EndlessSeconds, false, _disableShield);
        }
        yield break;
    }

    /// <summary>The shield is used up: its effect hides and the break effect plays on the hero.</summary>
    public void DisableShield()
    {
        if (_shieldObject != null) _shieldObject.SetActive(false);
        var hero = CharacterController;
        if (hero == null || _breakShieldFx == null) return;
        var fx = PoolingManager.Instance.Show(_breakShieldFx, hero.transform.position, Quaternion.Identity, hero.transform);
        fx.transform.localPosition = Vector3.Zero;
    }
}
