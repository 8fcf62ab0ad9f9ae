using Engine.Objects;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>A recharging shield bubble: it absorbs CV[1] × 100 damage, and when used up or expired (with a fourth value
/// exploding around the owner) it comes back CV[0] seconds later.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The passive holds one shield at a time: a new activation replaces its own shield (by its key) and keeps one bubble.</item>
/// <item>At level 2 the shield needs the <c>Armor</c> item 3 at <c>Divine</c> worn; without it the passive holds no shield.</item>
/// <item>Without an owner (a passive made for a card's text) nothing is loaded, timed or shielded.</item>
/// </list>
/// </remarks>
public class Passive101 : LevelCustomValuePassive
{
    public const string ShieldTemplatePath = "Prefabs/Passive/Passive101";
    public const string ExplodeTemplatePath = "Prefabs/Passive/Passive101_explode";
    public const int ArmorLevel = 2;
    public const int RequiredArmorId = 3;
    public const float ShieldPointsPerValue = 100f;

    private GameObject? _shieldObjectTemplate;
    private ProgressThread? _colldownCalculator;
    private GameObject? _shieldSpawned;
    private GameObject? _explodeObjectTemplate;
    private AttackData? _atkData;
    private Guid _shieldId;
    private Action? _onShieldEnd;
    private Action? _onRecharged;

    public float _cooldownTime => PassiveValues.At(CustomValues, 0);
    public float _dmgBlockValue => PassiveValues.At(CustomValues, 1);
    public float _lifeTime => PassiveValues.At(CustomValues, 2);
    public bool _haveExplode => CustomValues is { Length: > 3 };

    /// <summary>The bubble shown now; null or hidden while the shield recharges.</summary>
    public GameObject? ShieldObject => _shieldSpawned;

    /// <summary>The key of this passive's shield on its owner.</summary>
    public Guid ShieldId => _shieldId;

    /// <summary>The attack record of the blast.</summary>
    public AttackData? ExplodeAttack => _atkData;

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        var owner = CharacterController;
        if (owner == null) return;
        _atkData = new AttackData { SourceController = owner };
        if (owner.CharStats is { } stats)
            foreach (var (type, stat) in stats.StatDict) _atkData.SkillStats[type] = stat.StatValue;
        _atkData.SkillStats[RPGStatType.InstantKill] = 1f;
        _atkData.AttackEffects = new Dictionary<EffectTypes, float[]> { [EffectTypes.Pierce] = new[] { (float)EffectTypes.Pierce, -1f } };
    }

    public override void Active()
    {
        base.Active();
        var owner = CharacterController;
        if (owner == null) return;
        if (Level == ArmorLevel && !WearsRequiredArmor())
        {
            DropShield(owner);
            return;
        }
        _shieldObjectTemplate ??= ResLoader.Load(ShieldTemplatePath);
        _explodeObjectTemplate ??= ResLoader.Load(ExplodeTemplatePath);
        _onShieldEnd ??= DisableShield;
        _onRecharged ??= ActiveShield;
        _colldownCalculator = ThreadService.Timer(_colldownCalculator, _cooldownTime).Subscribe(_onRecharged).AddTo(owner);
        ActiveShield();
    }

    /// <summary>Raises the shield (replacing this passive's own, if up) and shows the one bubble.</summary>
    public void ActiveShield()
    {
        var owner = CharacterController;
        if (owner == null) return;
        if (_shieldObjectTemplate != null && (_shieldSpawned == null || !_shieldSpawned.activeSelf))
        {
            _shieldSpawned = PoolingManager.Instance.Show(_shieldObjectTemplate, owner.transform.position, owner.transform);
            _shieldSpawned.transform.localPosition = System.Numerics.Vector3.Zero;
        }
        _shieldId = owner.SetShield(_dmgBlockValue * ShieldPointsPerValue, _shieldId, _lifeTime, false, _onShieldEnd);
    }

    /// <summary>The shield has ended: the blast when configured, the bubble hidden, the recharge started.</summary>
    public void DisableShield()
    {
        var owner = CharacterController;
        if (owner == null) return;
        if (_haveExplode && _explodeObjectTemplate != null && _atkData != null)
        {
            var blast = PoolingManager.Instance.Show<AttackBaseController>(_explodeObjectTemplate, owner.transform.position, owner.transform, false);
            if (blast != null)
            {
                blast.SetAttackData(_atkData);
                blast.SetTag(owner.gameObject.tag);
                blast.transform.localPosition = System.Numerics.Vector3.Zero;
                blast.gameObject.SetActive(true);
            }
        }
        if (_shieldSpawned != null) _shieldSpawned.SetActive(false);
        StartCooldownShield();
    }

    /// <summary>Restarts the recharge: <see cref="_cooldownTime"/> seconds later the next shield rises.</summary>
    public void StartCooldownShield() => _colldownCalculator.Restart();

    public override List<float> GetMainParams(int id, int level)
    {
        if (level != 1) return new List<float>();
        var levels = DataManager.GetPassiveById(id).levels;
        var first = levels is { Length: > 0 } && levels[0].levelDetails is { Length: > 0 } details ? details[0].values : null;
        return first == null ? new List<float>() : new List<float>(first);
    }

    private static bool WearsRequiredArmor()
    {
        var armor = PlayerDataManager.PlayerResource.GetItemEquipment(EquipmentTypes.Armor);
        return armor != null && armor.resId == RequiredArmorId && armor.Rarity == ItemRarities.Divine;
    }

    // Level 2 without the armour: this passive's shield and bubble go, and nothing recharges.
    private void DropShield(CharacterBaseController owner)
    {
        _colldownCalculator.Dispose();
        _colldownCalculator = null;
        owner.ShieldDisableAction.Remove(_shieldId);
        owner.ShieldValue.Remove(_shieldId);
        if (_shieldSpawned != null) _shieldSpawned.SetActive(false);
    }
}
