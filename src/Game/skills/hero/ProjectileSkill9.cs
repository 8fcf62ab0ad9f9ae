using Engine.Objects;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>A bursting bolt: starts a random sideways step off its line (up to cv1), and bursts once on the first enemy it touches.</summary>
/// <remarks>The bolt deals no damage itself; a bolt that ends without a touch bursts nowhere.</remarks>
public class ProjectileSkill9 : AttackBaseController
{
    // Template state.
    public GameObject? _explodeEffect;

    [NonSerialized] private bool _isExplode;

    /// <summary>True once this flight has burst.</summary>
    public bool IsExplode => _isExplode;

    protected override void OnEnable()
    {
        base.OnEnable();
        _isExplode = false;
        if (AttackData == null) return;
        float c = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f;
        transform.position += transform.up * GameRandom.Range(-c, c);
    }

    public override void CalculatorDamageToTarget(GameObject other)
    {
        if (!_isExplode && _explodeEffect != null)
        {
            _isExplode = true;
            var blast = PoolingManager.Instance.ShowWithModel<AttackBaseController>(_explodeEffect, transform.position, System.Numerics.Quaternion.Identity, null, isShowObject: false).Controller;
            if (blast != null)
            {
                blast.SetSubData(this);
                blast.SetCanMove(false);
            }
        }
        SetActive(false);
    }
}
