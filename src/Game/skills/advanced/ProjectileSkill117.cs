using System.Collections;
using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Spawn;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Advanced;

/// <summary>Skill 117's chain: stays where it is shown and strikes a random enemy on screen every 1 / <c>projectile_speed</c> seconds, the first at once.</summary>
/// <remarks>
/// Each bolt starts where the last one ended (the first at the hero). The chain holds its own copy of the attack
/// record, shared by its bolts, so its fall-off touches neither the skill nor other chains. It ends by its duration,
/// or when no enemy other than the one struck last is on screen.
/// </remarks>
public class ProjectileSkill117 : AttackBaseController
{
    public GameObject? _lightningObjectTemplate;
    public GameObject? _currentTarget;
    public float _delayTime;
    public bool _isFirstTime;
    public Vector3 _oldPos;
    public Vector3 _newPos;

    // PERF: the indices of the enemies on screen, refilled for every strike instead of shuffling the whole list.
    [NonSerialized] private readonly List<int> _onScreen = new();
    [NonSerialized] private readonly ReusableWait _strikeWait = new();
    [NonSerialized] private readonly List<ProjectileSkill117_Lightining> _bolts = new();

    /// <summary>Keeps its own copy of <paramref name="attackData"/> for this chain.</summary>
    public override void SetAttackData(AttackData? attackData)
    {
        if (attackData != null) AttackData = attackData.Clone(true, true);
    }

    [NonSerialized] private bool _isEnabling;
    [NonSerialized] private bool _isEndPending;

    protected override void OnEnable()
    {
        _isEnabling = true;
        _isEndPending = false;
        try
        {
            EnableChain();
        }
        finally
        {
            _isEnabling = false;
        }
    }

    private void EnableChain()
    {
        base.OnEnable();
        SetCanMove(false);
        _isFirstTime = true;
        if (ForgetsLastTarget) _currentTarget = null;
        _oldPos = _newPos = ChainStart();
        if (AttackData == null) return;
        float speed = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.projectile_speed, out var row) && row.Length > 0 ? row[0] : 0f;
        _delayTime = 1f / speed;
        StartCoroutine(StartLightning());
    }

    /// <summary>Whether a reused chain forgets the enemy it struck last; one that keeps it ends at once when that enemy is alone on screen.</summary>
    protected virtual bool ForgetsLastTarget => true;

    /// <summary>Where the first bolt starts: the hero.</summary>
    protected virtual Vector3 ChainStart() => BattleManager.PlayerTransform != null ? BattleManager.PlayerTransform.position : transform.position;

    /// <summary>For ever: one strike, then a wait of <see cref="_delayTime"/> seconds of game time.</summary>
    public IEnumerator StartLightning()
    {
        while (true)
        {
            FindEnemy();
            if (_isEndPending)
            {
                yield return null;
                _isEndPending = false;
                SetActive(false);
                yield break;
            }
            yield return _strikeWait.For(_delayTime);
        }
    }

    /// <summary>Strikes a random enemy on screen (possibly the one struck last), or ends the chain when none but that one is on screen.</summary>
    public void FindEnemy()
    {
        var enemies = BattleSpawnManager.EnemiesList;
        _onScreen.Clear();
        bool another = false;
        for (int i = 0; i < enemies.Count; i++)
        {
            var (enemy, enemyTransform) = enemies.GetAt(i);
            if (!enemy.IsOnScreen) continue;
            _onScreen.Add(i);
            if (enemyTransform.gameObject != _currentTarget) another = true;
        }
        if (!another)
        {
            // An object switched off inside its own enable never reaches its pool again: end on the next frame instead.
            if (_isEnabling) _isEndPending = true;
            else SetActive(false);
            return;
        }
        _oldPos = _newPos;
        var (_, struck) = enemies.GetAt(_onScreen[GameRandom.Range(0, _onScreen.Count)]);
        _currentTarget = struck.gameObject;
        _newPos = struck.position;
        if (_lightningObjectTemplate != null)
        {
            var from = BattleManager.PlayerTransform != null ? BattleManager.PlayerTransform.position : transform.position;
            var bolt = PoolingManager.Instance.Show<ProjectileSkill117_Lightining>(_lightningObjectTemplate, from, isShowObject: false);
            if (bolt != null)
            {
                if (!_bolts.Contains(bolt)) _bolts.Add(bolt);
                bolt.SetAttackData(AttackData);
                bolt.SetMechanic(MechanicData);
                bolt.SetSkillController(SkillController);
                bolt.SetTarget(_oldPos, _newPos, _isFirstTime);
                bolt.SetTag(gameObject.tag);
                bolt.SetSoundController(SoundsController);
                bolt.SetActive(true);
            }
        }
        _isFirstTime = false;
    }

    /// <summary>Switches off every bolt this chain has shown; the skill does it when it stops, as bolts otherwise outlive their chain.</summary>
    public void HideBolts()
    {
        for (int i = 0; i < _bolts.Count; i++)
            if (_bolts[i].gameObject.activeSelf) _bolts[i].gameObject.SetActive(false);
    }

    /// <summary>Switches off the bolts of every chain <paramref name="skill"/> has shown.</summary>
    public static void HideBoltsOf(SkillBaseController skill)
    {
        var cache = skill.ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].Controller is ProjectileSkill117 chain) chain.HideBolts();
    }
}
