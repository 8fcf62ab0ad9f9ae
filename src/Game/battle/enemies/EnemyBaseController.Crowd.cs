using Engine.Physics;
using Engine.Rendering;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Enemies;

// The crowd jam, what the camera sees, and rage: enemies off the screen run faster once rage mode is on.
public partial class EnemyBaseController : ICollisionEnter2D, ICollisionExit2D, IBecameVisible, IBecameInvisible
{
    public const string EnemyTag = "Enemy";
    public const float HideOutCameraSeconds = 1f;
    public const float RageOffScreenSeconds = 0.5f;

    [NonSerialized] private bool _rageMode;
    [NonSerialized] private int _numberCollision;
    [NonSerialized] private float _hideOutCameraLeft;
    [NonSerialized] private float _rageOffScreenLeft;
    [NonSerialized] private bool _rageBonusHeld;

    /// <summary>Other enemies touching this one now.</summary>
    public int NumberCollision => _numberCollision;

    /// <summary>Rage mode is on for this enemy.</summary>
    public bool IsRageMode => _rageMode;

    // Enemies touching enemies: only the enter and exit of a contact are heard, never its stay.
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (EnemyType != EnemyTypes.Enemy || _collisionLimit <= 0 || !collision.gameObject.CompareTag(EnemyTag)) return;
        _numberCollision++;
        if (_numberCollision >= _collisionLimit || collision.contactCount >= _collisionLimit) SetCanMove(false);
    }

    public virtual void OnCollisionExit2D(Collision2D collision)
    {
        if (EnemyType != EnemyTypes.Enemy || _collisionLimit <= 0 || !collision.gameObject.CompareTag(EnemyTag)) return;
        _numberCollision--;
        if (_numberCollision < _collisionLimit && States.Live && !HoldsEffect(EffectTypes.Freeze) && !HoldsEffect(EffectTypes.Stun))
            SetCanMove(true);
    }

    public virtual void OnBecameInvisible()
    {
        IsOnScreen = false;
        if (HideWhenOutCamera) _hideOutCameraLeft = HideOutCameraSeconds;
        if (_rageMode) _rageOffScreenLeft = RageOffScreenSeconds;
    }

    public virtual void OnBecameVisible()
    {
        IsOnScreen = true;
        _hideOutCameraLeft = 0f;
        _rageOffScreenLeft = 0f;
        if (_rageMode) DropRageBonus();
    }

    // Enemies already off the screen when rage begins speed up too, as if they had just left it.
    private void OnRageMode()
    {
        _rageMode = true;
        if (gameObject.activeInHierarchy && !IsOnScreen && States.Live) _rageOffScreenLeft = RageOffScreenSeconds;
    }

    // A hidden enemy hears no contact end: every showing starts with no contacts and no rage bonus.
    private void ResetVisibilityTimers()
    {
        _numberCollision = 0;
        _hideOutCameraLeft = 0f;
        _rageOffScreenLeft = 0f;
        _rageBonusHeld = false;
    }

    private void StepVisibilityTimers(float dt)
    {
        if (_hideOutCameraLeft > 0f && (_hideOutCameraLeft -= dt) <= 0f && !IsOnScreen)
        {
            HideUnkilled();
            return;
        }
        if (_rageOffScreenLeft > 0f && (_rageOffScreenLeft -= dt) <= 0f && !IsOnScreen && _rageMode) TakeRageBonus();
    }

    private void TakeRageBonus()
    {
        if (_rageBonusHeld || CharStats == null) return;
        _rageBonusHeld = true;
        CharStats.AddStatModifier(RPGStatType.MoveSpeed, BattleManager.EnemyRageModeBonus, true);
        ApplyData(RPGStatType.MoveSpeed);
        RunChangeStatEvent(RPGStatType.MoveSpeed);
    }

    private void DropRageBonus()
    {
        if (!_rageBonusHeld || CharStats == null) return;
        _rageBonusHeld = false;
        RemoveStat(RPGStatType.MoveSpeed, BattleManager.EnemyRageModeBonus, true);
    }
}
