using Engine.Objects;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 22's shot: after a hit it may burst once per flight, by the chance <see cref="_explodeRate"/>.</summary>
/// <remarks>A chance set on the template wins; otherwise the current level's <c>custom_values_1</c> is read at every
/// enable, so an upgrade reaches a reused shot.</remarks>
public class ProjectileSkill22 : AttackBaseController
{
    public float _explodeRate;
    public bool _isExplode;
    public GameObject? _explodeObject;

    [NonSerialized] private float _presetExplodeRate;

    protected override void Awake()
    {
        base.Awake();
        _presetExplodeRate = _explodeRate;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null)
        {
            gameObject.SetActive(false);
            return;
        }
        _explodeRate = _presetExplodeRate != 0f ? _presetExplodeRate : FirstValue(MechanicData, MechanicTypes.custom_values_1);
    }

    protected override void OnDisable()
    {
        _isExplode = false;
        base.OnDisable();
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        base.AfterHit(other, character);
        ValidExplode();
    }

    /// <summary>The burst test after every hit: at most one burst a flight.</summary>
    public void ValidExplode()
    {
        if (_isExplode || _explodeObject == null || !Utils.IsSuccessWithRate(_explodeRate)) return;
        SubPieces.Show(this, _explodeObject, transform.position);
        _isExplode = true;
    }

    internal static float FirstValue(Dictionary<MechanicTypes, float[]>? table, MechanicTypes key) =>
        table != null && table.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}
