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

    [NonSerialized] private readonly List<ProjectileSkill117_Lightining> _bolts = new();
    [NonSerialized] private double _nextStrikeAt;
    [NonSerialized] private int _lastStrikeFrame;

    // PERF: two copies per chain object, refreshed in turn at each show: bolts of the chain's last show may still be out.
    [NonSerialized] private readonly AttackData?[] _ownCopies = new AttackData?[2];
    [NonSerialized] private int _nextCopy;

    /// <summary>Keeps its own copy of <paramref name="attackData"/> for this chain.</summary>
    public override void SetAttackData(AttackData? attackData)
    {
        if (attackData == null) return;
        ref var copy = ref _ownCopies[_nextCopy];
        _nextCopy ^= 1;
        if (copy == null) copy = attackData.Clone(true, true);
        else attackData.CopyInto(copy, true, true);
        AttackData = copy;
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
        _isStriking = true;
        Strike();
    }

    // PERF: the strikes are timed in the frame step rather than in a routine, so a shown chain allocates nothing.
    [NonSerialized] private bool _isStriking;

    /// <summary>Whether a reused chain forgets the enemy it struck last; one that keeps it ends at once when that enemy is alone on screen.</summary>
    protected virtual bool ForgetsLastTarget => true;

    /// <summary>Where the first bolt starts: the hero.</summary>
    protected virtual Vector3 ChainStart() => BattleManager.PlayerTransform != null ? BattleManager.PlayerTransform.position : transform.position;

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!_isStriking || !gameObject.activeSelf) return;
        if (_isEndPending)
        {
            _isEndPending = false;
            _isStriking = false;
            SetActive(false);
            return;
        }
        // As a wait of the engine: never in the frame of the last strike, then once the time is up.
        if (Engine.Timing.Time.frameCount == _lastStrikeFrame || Engine.Timing.Time.timeAsDouble < _nextStrikeAt - 1e-7) return;
        Strike();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isStriking = false;
    }

    // One strike, then the next due <see cref="_delayTime"/> seconds of game time later.
    private void Strike()
    {
        FindEnemy();
        _lastStrikeFrame = Engine.Timing.Time.frameCount;
        float wait = float.IsNaN(_delayTime) || _delayTime < 0f ? 0f : _delayTime;
        _nextStrikeAt = Engine.Timing.Time.timeAsDouble + wait;
    }

    /// <summary>Strikes a random enemy on screen (possibly the one struck last), or ends the chain when none but that one is on screen.</summary>
    public void FindEnemy()
    {
        // PERF: the frame's on-screen view, gathered once for every chain, instead of a walk of the whole crowd per strike.
        var onScreen = BattleSpawnManager.OnScreenEnemies;
        int count = onScreen.Count;
        bool another = count > 1 || (count == 1 && onScreen.TransformAt(0).gameObject != _currentTarget);
        if (!another)
        {
            // An object switched off inside its own enable never reaches its pool again: end on the next frame instead.
            if (_isEnabling) _isEndPending = true;
            else SetActive(false);
            return;
        }
        _oldPos = _newPos;
        var struck = onScreen.TransformAt(GameRandom.Range(0, count));
        _currentTarget = struck.gameObject;
        _newPos = struck.position;
        if (_lightningObjectTemplate != null)
        {
            var from = BattleManager.PlayerTransform != null ? BattleManager.PlayerTransform.position : transform.position;
            ForgetEndedBolts();
            var bolt = PoolingManager.Instance.Show<ProjectileSkill117_Lightining>(_lightningObjectTemplate, from, isShowObject: false);
            if (bolt != null)
            {
                bolt.Chain = this;
                _bolts.Add(bolt);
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

    // PERF: only the bolts still out are kept, so the list stays as short as a chain's live bolts and needs no search.
    private void ForgetEndedBolts()
    {
        for (int i = _bolts.Count - 1; i >= 0; i--)
        {
            if (IsOwnLiveBolt(_bolts[i])) continue;
            _bolts[i] = _bolts[^1];
            _bolts.RemoveAt(_bolts.Count - 1);
        }
    }

    /// <summary>Switches off every bolt this chain has shown that is still out; the skill does it when it stops, as bolts otherwise outlive their chain.</summary>
    public void HideBolts()
    {
        for (int i = 0; i < _bolts.Count; i++)
            if (IsOwnLiveBolt(_bolts[i])) _bolts[i].gameObject.SetActive(false);
        _bolts.Clear();
    }

    // A pooled bolt that ended may already be out again for another chain: it is no longer this chain's.
    private bool IsOwnLiveBolt(ProjectileSkill117_Lightining bolt) => bolt.gameObject.activeSelf && bolt.Chain == this;

    /// <summary>Switches off the bolts of every chain <paramref name="skill"/> has shown.</summary>
    public static void HideBoltsOf(SkillBaseController skill)
    {
        var cache = skill.ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].Controller is ProjectileSkill117 chain) chain.HideBolts();
    }
}
