using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;
using Transform = Engine.Transforms.Transform;

namespace Game.Battle.Feedback;

/// <summary>The battle scene's pool of damage numbers: numbers are made up to the cap, then only idle ones are shown again.</summary>
/// <remarks>Instant kills show the instant-kill mark of the general assets from the shared object pool instead.</remarks>
public sealed class DamageTextManager : Behaviour, IDamageTextShow
{
    public GameObject? _dmgTextTemplate;
    public Transform? _dmgTextParent;

    /// <summary>Most numbers ever made; 0 or less for no cap.</summary>
    public int _maxCap = 60;

    [NonSerialized] private int _currentObject;
    [NonSerialized] private bool _isMax;
    [NonSerialized] private readonly Queue<DamageTextController> _pool = new();
    [NonSerialized] private GameObject? _instantKillTemplate;
    [NonSerialized] private bool _instantKillLooked;

    /// <summary>Numbers made so far.</summary>
    public int CurrentObject => _currentObject;

    public bool IsMax => _isMax;

    public int IdleCount => _pool.Count;

    protected override void Awake() => BattleManager.DamageTextMgr = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(BattleManager.DamageTextMgr, this)) BattleManager.DamageTextMgr = null;
    }

    void IDamageTextShow.ShowDamage(float value, Vector3 position, HealChangeTypes type) => ShowDamageText(value, position, type);

    /// <summary>Shows a number at a world position: an idle one, else a new one while under the cap, else none.</summary>
    public void ShowDamageText(float dmg, Vector3 position, HealChangeTypes type)
    {
        if (type == HealChangeTypes.InstantKill)
        {
            ShowInstantKill(position);
            return;
        }
        if (_pool.TryDequeue(out var idle))
        {
            idle.transform.position = position;
            idle.InitData(dmg, type);
            return;
        }
        if (_isMax || _dmgTextTemplate == null) return;
        if (_maxCap > 0 && _currentObject >= _maxCap) _isMax = true;
        _currentObject++;
        MakeNumber(_dmgTextTemplate, dmg, position, type);
    }

    // Its own method: the return action's closure would otherwise be made on every call, reuse included.
    private void MakeNumber(GameObject template, float dmg, Vector3 position, HealChangeTypes type)
    {
        var made = EngineObject.Instantiate(template, position, Quaternion.Identity, _dmgTextParent).GetComponent<DamageTextController>();
        if (made == null) return;
        made.InitData(dmg, type, () => _pool.Enqueue(made));
    }

    private void ShowInstantKill(Vector3 position)
    {
        if (!_instantKillLooked)
        {
            _instantKillTemplate = ResLoader.Load(DataManager.GeneralAssets?.BattleInstantKill);
            _instantKillLooked = true;
        }
        if (_instantKillTemplate == null) return;
        var mark = PoolingManager.Instance.Show<InstantKillTextController>(_instantKillTemplate, position, _dmgTextParent);
        mark?.InitData(0f, HealChangeTypes.InstantKill);
    }
}
