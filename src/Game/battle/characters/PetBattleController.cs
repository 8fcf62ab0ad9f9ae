using Engine.Objects;
using Game.Battle.Movement;
using Game.Core.Util;
using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>The pet beside the hero: it follows loosely, plays its skill animations and holds the visuals its skills show.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>It has no stats of its own: it shares the hero's collections, so a change to the hero's stats is the pet's too.</item>
/// <item>The visuals in <see cref="_skillObjects"/> are templates; a skill shows them from the pool.</item>
/// </list>
/// </remarks>
public sealed class PetBattleController : CharacterBaseController
{
    public const float FollowSpeed = 2f, MinFollowDistance = 2f, MaxFollowDistance = 6f, HeroSpeedShare = 0.3f;

    // Template state: the animation of each pet skill number, and the visual each pet skill shows, by skill id.
    public Dictionary<int, string> _skillAnim = new();
    public Dictionary<int, GameObject> _skillObjects = new();

    [NonSerialized] private MoveFollowTargetKeepDistanceRotation _follow = null!;
    [NonSerialized] private Action _backToMove = null!;

    /// <summary>The pet skill number whose animation played last; 0 before any.</summary>
    public int LastSkillAnim { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _backToMove = BackToMove;
        _follow = new MoveFollowTargetKeepDistanceRotation();
        _follow.InitMove(transform, FollowSpeed, this, MinFollowDistance, MaxFollowDistance);
        _moveSystem = _follow;
    }

    protected override void Start()
    {
        base.Start();
        InitData();
    }

    /// <summary>Takes the hero's stat collections and follows the hero at a share of its speed.</summary>
    public void InitData()
    {
        var hero = BattleManager.PlayerController;
        if (hero != null)
        {
            CharStatsOriginal = hero.CharStatsOriginal;
            CharStats = hero.CharStats;
            _follow.UpdateMoveSpeed(hero.GetStat(RPGStatType.MoveSpeed) * HeroSpeedShare);
        }
        _follow.UpdateDistance(MinFollowDistance, MaxFollowDistance);
        _follow.SetTarget(BattleManager.PlayerTransform);
        SetCanMove(true);
        _follow.SetCanMove(true);
        ChangeAnim(Anims.Move, false, 1f);
    }

    /// <summary>The visual the pet skill <paramref name="id"/> shows; null when the pet holds none.</summary>
    public GameObject? GetSkillObject(int id) => _skillObjects.TryGetValue(id, out var visual) ? visual : null;

    /// <summary>Plays the animation of pet skill <paramref name="skillId"/> once, then the move animation again.</summary>
    public void ActiveSkill(int skillId)
    {
        LastSkillAnim = skillId;
        if (!_skillAnim.TryGetValue(skillId, out var name) || SkeletonAnim == null) return;
        SkeletonAnim.AnimationState.SetAnimation(0, name, true);
        float seconds = SkeletonAnim.skeletonDataAsset?.FindAnimation(name).Duration ?? 0f;
        Utils.DelayMethod(this, seconds, _backToMove);
    }

    private void BackToMove() => ChangeAnim(Anims.Move, true, 1f);
}
