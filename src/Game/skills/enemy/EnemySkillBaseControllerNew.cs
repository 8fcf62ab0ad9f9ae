using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Core.Time;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Enemy;

/// <summary>The base of every enemy and boss skill: its own loop, the caster's skill state, and casts paced by the caster's animation phases.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Register animation callbacks only inside <see cref="GetSkillAnim"/>: every data update runs it, and the
/// bridge holds each callback once, so a second level never doubles a phase.</item>
/// <item>A cast's timed steps run on this skill (<see cref="After"/> and <see cref="StepCast"/>, stepped by the update list only
/// while a cast has steps left), never on the caster:
/// the caster's death, its hiding, or <see cref="DeActiveSkill"/> ends them all, and hides every warning and marker
/// the skill showed (<see cref="ShowPiece"/>).</item>
/// <item>Callbacks are methods cached once, so a cast makes no closure; a subclass keeps to that.</item>
/// </list>
/// </remarks>
public class EnemySkillBaseControllerNew : SkillBaseController, IUpdateManager
{
    // PERF: the layer names made once; naming an enum value boxes it on every cast.
    private static readonly string PrioritizeLayer = nameof(LayerSorting.Prioritize);
    private static readonly string PlayLayer = nameof(LayerSorting.GamePlayLayer1);

    public const float RetryMinSeconds = 0.15f;
    public const float RetryMaxSeconds = 0.2f;

    // Template state.
    /// <summary>The cast's animation phases; taken from the caster's list for this skill when left empty.</summary>
    public List<SkillAnimDetail>? AnimActions = new();
    public float WarningTime = 1f;
    public bool LockFlipWhenCastSkill;
    public bool StopWhenCastSkill;

    // The pieces of the cast running now: a cast starts the list anew, so it never outgrows one cast's pieces.
    [NonSerialized] private readonly List<EnemySkillPiece> _shownPieces = new(8);
    [NonSerialized] private Action? _onOwnerDie;
    [NonSerialized] private Action? _stopRoutines;
    [NonSerialized] private float _timerLeft = -1f;
    [NonSerialized] private Action? _timerAction;
    [NonSerialized] private bool _isStepping;
    [NonSerialized] private bool _isRegistered;
    [NonSerialized] private bool _shortListLogged;

    /// <summary>True while the cast has a per-frame step running.</summary>
    public bool IsStepping => _isStepping;

    /// <summary>The phases the cast plays: the list when it holds every phase the skill needs, else none.</summary>
    public int PhaseCount => AnimActions != null && AnimActions.Count >= PhasesNeeded ? AnimActions.Count : 0;

    /// <summary>How many phases the skill plays once its first one exists; a shorter list runs the skill without phases.</summary>
    protected virtual int PhasesNeeded => 1;

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        _onOwnerDie ??= DeActiveSkill;
        _stopRoutines ??= StopAllCoroutines;
        owner.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnDie, _onOwnerDie);
        owner.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnDie, _stopRoutines);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetSkillAnim();
    }

    /// <summary>The phase list: kept when it holds entries, else the caster's list for this skill id (or none).</summary>
    public virtual void GetSkillAnim()
    {
        if (AnimActions is not { Count: > 0 }) AnimActions = CharacterController?.GetSkillAnim(Id) ?? AnimActions ?? new List<SkillAnimDetail>();
        if (AnimActions.Count > 0 && AnimActions.Count < PhasesNeeded && !_shortListLogged)
        {
            _shortListLogged = true;
            Debug.LogError($"Skill {Id} of {OwnerName} lists {AnimActions.Count} animation phases of the {PhasesNeeded} it plays; it casts without phases.");
        }
    }

    /// <summary>Adds a callback for a numbered event of the caster's animation.</summary>
    public virtual void RegisterAnimAction(Anims anim, int actionIndex, Action callback)
    {
        if ((uint)actionIndex >= CharacterAnimEventController.ActionSlots)
        {
            Debug.LogError($"Skill {Id} of {OwnerName} names action event {actionIndex} of {anim}; the events are 0 to 4.");
            return;
        }
        CharacterController?.AnimEventHandle?.RegisterAnimAction(anim, actionIndex, callback);
    }

    /// <summary>Adds a callback for the end of the caster's animation.</summary>
    public void RegisterAnimEnd(Anims anim, Action callback) => CharacterController?.AnimEventHandle?.RegisterAnimEnd(anim, callback);

    /// <summary>The action event of phase <paramref name="i"/> (element 0 of its list, 0 when it lists none).</summary>
    protected int ActionOf(int i) => AnimActions![i].ActionIndex is { Count: > 0 } index ? index[0] : 0;

    public override void ActiveSkill()
    {
        // One loop at a time: a spawn that starts the skill again replaces the loop of an earlier spawn.
        StopAllCoroutines();
        ClearCastSteps();
        // An enemy drops its death callbacks whenever it hides, so each spawn's activation hooks them again.
        if (CharacterController != null && _onOwnerDie != null)
        {
            CharacterController.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnDie, _onOwnerDie);
            CharacterController.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnDie, _stopRoutines!);
        }
        base.ActiveSkill();
    }

    public override void DeActiveSkill()
    {
        bool wasCasting = IsSkillActivating;
        ClearCastSteps();
        base.DeActiveSkill();
        HideShownPieces();
        StopFrames();
        var owner = CharacterController;
        if (wasCasting && owner != null && owner.States.Live && owner.gameObject.activeInHierarchy) RestoreOwner();
    }

    /// <summary>The enemy loop: the cooldown read once, retries 0.15 to 0.2 s apart, no loop at all without a cooldown.</summary>
    public override IEnumerator ActiveSkillAction()
    {
        float cooldown = GetCooldownTime();
        if (IsNoCooldown(cooldown))
        {
            IsActive = false;
            yield break;
        }
        RetrySeconds = GameRandom.Range(RetryMinSeconds, RetryMaxSeconds);
        // Both waits are made once per activation and reused by every cycle.
        var retryWait = new WaitForSeconds(RetrySeconds);
        var cooldownWait = new ReusableWait();
        HideOldProjectile();
        while (true)
        {
            IsInitTarget = false;
            if (!CheckCondition())
            {
                yield return retryWait;
                continue;
            }
            while (IsSequense && IsSkillActivating) yield return retryWait;
            ExecuteSkill(false);
            yield return cooldownWait.For(cooldown);
            if (!(cooldown > 0f)) yield break;
        }
    }

    /// <summary>True for the wait of a skill without a cooldown row: the largest float, within float precision.</summary>
    public static bool IsNoCooldown(float cooldown)
    {
        float larger = MathF.Max(MathF.Abs(cooldown), NoCooldown);
        return MathF.Abs(cooldown - NoCooldown) < MathF.Max(1e-6f * larger, 8f * float.Epsilon);
    }

    /// <summary>The cooldown, the <c>Cooldown</c> stat once more and a little jitter, whether or not the skill has a projectile.</summary>
    public override float GetCooldownTime()
    {
        float s = StatValue(RPGStatType.Cooldown);
        return CooldownTime + s * CooldownTime + GameRandom.Range(0.01f, 0.05f);
    }

    /// <summary>A live caster, not in another skill's cast when sequenced; with <c>detect_range</c> only with a target in it.</summary>
    public override bool CheckCondition()
    {
        var owner = CharacterController;
        if (owner == null || !owner.States.Live || !owner.gameObject.activeInHierarchy) return false;
        if (IsSequense && owner.States.IsSkill) return false;
        if (SkillDataValues == null || !SkillDataValues.ContainsKey(MechanicTypes.detect_range)) return true;
        InitTarget();
        return !IsNoTarget(TargetToPos);
    }

    /// <summary>One cast: the caster enters its skill state and the skill's <see cref="StartCast"/> runs within this call.</summary>
    public override void ExecuteSkill(bool requiredTarget)
    {
        _shownPieces.Clear();
        StepWithFrames();
        IsSkillActivating = true;
        BeforeExecuteSkill();
        StartCast();
        AfterExecuteSkill();
    }

    /// <summary>The cast routine: <see cref="StartCast"/>, then one frame.</summary>
    public override IEnumerator ExecuteSkillAction()
    {
        StartCast();
        yield return null;
    }

    /// <summary>What a cast does when it starts; the base fires its volley and ends.</summary>
    protected virtual void StartCast()
    {
        SpawnVolley();
        EndSkillAction();
    }

    public override void BeforeExecuteSkill()
    {
        base.BeforeExecuteSkill();
        var owner = CharacterController;
        if (owner == null) return;
        owner.States.IsSkill = true;
        if (StopWhenCastSkill) owner.SetCanMove(false);
        if (LockFlipWhenCastSkill) owner.IsLockFlip = true;
    }

    public override void EndSkillAction()
    {
        base.EndSkillAction();
        var owner = CharacterController;
        if (owner == null) return;
        RestoreOwner();
    }

    public void UpdateMe()
    {
        var owner = CharacterController;
        if (owner == null || !EngineObject.IsAliveRef(owner) || !owner.gameObject.activeInHierarchy)
        {
            // A caster hidden without dying (a wave's end) takes its cast with it.
            if (IsActive || IsSkillActivating) DeActiveSkill();
            return;
        }
        float dt = EngineTime.deltaTime;
        if (_isStepping) StepCast(dt);
        if (_timerLeft >= 0f)
        {
            _timerLeft -= dt;
            if (_timerLeft <= 0f)
            {
                _timerLeft = -1f;
                var action = _timerAction;
                _timerAction = null;
                action?.Invoke();
            }
        }
        // PERF: only a cast with steps left is stepped; a skill waiting for its next cast costs no frame work.
        if (!_isStepping && _timerLeft < 0f && !IsSkillActivating) StopFrames();
    }

    private void StepWithFrames()
    {
        if (_isRegistered) return;
        UpdateManager.Register(this);
        _isRegistered = true;
    }

    private void StopFrames()
    {
        if (!_isRegistered) return;
        UpdateManager.Unregister(this);
        _isRegistered = false;
    }

    /// <summary>Runs <paramref name="callback"/> once after <paramref name="seconds"/> of game time, in place of any earlier one.</summary>
    protected void After(float seconds, Action callback)
    {
        StepWithFrames();
        _timerAction = callback;
        _timerLeft = MathF.Max(0f, seconds);
    }

    /// <summary>Starts (or stops) the cast's per-frame <see cref="StepCast"/>.</summary>
    protected void SetStepping(bool isStepping)
    {
        _isStepping = isStepping;
        if (isStepping) StepWithFrames();
    }

    /// <summary>The cast's per-frame step while <see cref="SetStepping"/> is on.</summary>
    protected virtual void StepCast(float dt) { }

    /// <summary>Plays phase <paramref name="i"/> on the caster at <paramref name="speed"/>; the caster's animator runs for the cast.</summary>
    protected void PlayPhase(int i, float speed)
    {
        var owner = CharacterController;
        if (owner == null || AnimActions == null || i >= AnimActions.Count) return;
        if (owner.AnimController != null) owner.AnimController.enabled = true;
        owner.ChangeAnim(AnimActions[i].Anim, false, speed);
    }

    /// <summary>The phase's own speed.</summary>
    protected float OwnSpeed(int i) => AnimActions![i].AnimSpeed;

    /// <summary>Shows a warning or marker template at <paramref name="position"/> under <paramref name="parent"/> (none detaches it), as this skill's own.</summary>
    protected GameObject? ShowPiece(GameObject? template, Vector3 position, Transform? parent)
    {
        if (template == null)
        {
            Debug.LogError($"Skill {Id} of {OwnerName} has no warning template in slot 0; it casts without a warning.");
            return null;
        }
        var go = PoolingManager.Instance.Show(template, position, parent);
        // A pooled piece keeps its last parent unless given one: one shown free must not ride on an old caster.
        if (parent == null) go.transform.SetParent(null, true);
        else go.transform.localPosition = Vector3.Zero;
        TakePiece(go);
        return go;
    }

    /// <summary>The same, returning the piece's component of type <typeparamref name="T"/>.</summary>
    protected T? ShowPiece<T>(GameObject? template, Vector3 position, Transform? parent) where T : Component =>
        ShowPiece(template, position, parent)?.GetComponent<T>();

    /// <summary>Remembers a piece shown by the cast running now, so <see cref="DeActiveSkill"/> can hide it.</summary>
    protected void TakePiece(GameObject go)
    {
        var piece = go.GetComponent<EnemySkillPiece>();
        if (piece == null) return;
        piece.ShownBy = this;
        if (!_shownPieces.Contains(piece)) _shownPieces.Add(piece);
    }

    /// <summary>Hides a piece this skill showed, unless another skill took it since.</summary>
    protected void HidePiece(GameObject? go)
    {
        if (go == null || !go.activeSelf) return;
        var piece = go.GetComponent<EnemySkillPiece>();
        if (piece == null || ReferenceEquals(piece.ShownBy, this)) Detach(go);
    }

    // A piece shown on the caster leaves it when hidden, so it never comes back with the pooled caster.
    private static void Detach(GameObject go)
    {
        if (go.transform.parent != null) go.transform.SetParent(null, true);
        go.SetActive(false);
    }

    /// <summary>Fires one volley: a single shot at once, more through the spawn routine.</summary>
    protected void SpawnVolley()
    {
        if (ProjectileObject == null)
        {
            EndSpawnProjectile();
            return;
        }
        // PERF: a volley shown in one frame needs no routine, so a line, a slam or a ring of lasers allocates nothing.
        int n = GetProjectileNumberModify();
        if (GetNumberShot() == 1 && (n == 1 || (!IsWaitFrame && !(AttackSpeed > 0f))))
        {
            for (int i = 0; i < n; i++)
            {
                var model = SpawnOneProjectile(i, n);
                if (model != null) EndSpawnOneProjectile(model);
            }
            EndSpawnProjectile();
            return;
        }
        StartUnheldCoroutine(SpawnProjectile());
    }

    /// <summary>Draws the caster above the crowd for its cast.</summary>
    protected void Prioritize()
    {
        var owner = CharacterController;
        if (owner?.SortGroup != null) owner.SortGroup.sortingLayerName = PrioritizeLayer;
    }

    protected bool OwnerAlive => CharacterController != null && CharacterController.States.Live;

    protected string OwnerName => CharacterController != null ? "enemy " + CharacterController.Id : "no owner";

    private void RestoreOwner()
    {
        var owner = CharacterController!;
        if (owner.SortGroup != null) owner.SortGroup.sortingLayerName = PlayLayer;
        if (StopWhenCastSkill) owner.SetCanMove(true);
        owner.States.IsSkill = false;
        owner.IsLockFlip = false;
        owner.ChangeAnim(Anims.Move, false, 1f);
        if (owner.AnimController != null)
        {
            owner.AnimController.speed = 1f;
            // PERF: an enemy's animator runs only for a cast or its death.
            if (owner is Battle.Enemies.EnemyBaseController && owner.States.Live) owner.AnimController.enabled = false;
        }
    }

    private void ClearCastSteps()
    {
        _timerLeft = -1f;
        _timerAction = null;
        _isStepping = false;
    }

    private void HideShownPieces()
    {
        for (int i = 0; i < _shownPieces.Count; i++)
        {
            var piece = _shownPieces[i];
            if (piece == null || !EngineObject.IsAliveRef(piece)) continue;
            if (ReferenceEquals(piece.ShownBy, this) && piece.gameObject.activeSelf) Detach(piece.gameObject);
        }
    }
}
