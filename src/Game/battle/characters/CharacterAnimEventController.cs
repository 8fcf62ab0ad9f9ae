/*
 * Keeps, for each animation, the callbacks for its start, its end and its five action moments, and
 * runs them when the body raises an event. The owner calls InitData first, which empties the
 * tables, and only then do subscribers register. An event carries no animation of its own: it is
 * looked up by the owner's CurrentAnim, so the owner must set that before the event arrives.
 */
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Rendering.Skeletal;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>Forwards the animation events of a character's body (start, end, action moments 0 to 4) to their subscribers.</summary>
/// <remarks>Events run the callbacks of the animation the owner plays now, whatever animation raised them.</remarks>
public class CharacterAnimEventController : Behaviour, IAnimationEventReceiver
{
    public const int ActionSlots = 5;
    private static readonly Anims[] AllAnims = Enum.GetValues<Anims>();

    [NonSerialized] private Dictionary<Anims, Action?[]> _animAction = new();
    [NonSerialized] private Dictionary<Anims, Action?> _animActionEnd = new();
    [NonSerialized] private Dictionary<Anims, Action?> _animActionStart = new();
    [NonSerialized] private CharacterBaseController? _charController;
    [NonSerialized] private Dictionary<Anims, string>? _animNames;
    [NonSerialized] private SkeletonAnimation? _boundSkeleton;

    /// <summary>
    /// Replaces all three tables, so callbacks registered earlier are dropped and must be
    /// registered again after it.
    /// </summary>
    public void InitHandle()
    {
        _animAction = new Dictionary<Anims, Action?[]>();
        _animActionEnd = new Dictionary<Anims, Action?>();
        _animActionStart = new Dictionary<Anims, Action?>();
        foreach (var anim in AllAnims)
        {
            _animAction[anim] = new Action?[ActionSlots];
            _animActionEnd[anim] = null;
            _animActionStart[anim] = null;
        }
    }

    public void InitData(CharacterBaseController owner)
    {
        _charController = owner;
        InitHandle();
    }

    public void SetAnimNames(Dictionary<Anims, string> names) => _animNames = names;

    public IReadOnlyDictionary<Anims, string>? AnimNames => _animNames;

    public void RegisterAnimStart(Anims anim, Action callback) => Hold(_animActionStart, anim, callback);

    public void RegisterAnimEnd(Anims anim, Action callback) => Hold(_animActionEnd, anim, callback);

    public void RegisterAnimAction(Anims anim, int actionIndex, Action callback)
    {
        // The cast turns a negative index into a huge number, so one comparison refuses both -1
        // and 5.
        if ((uint)actionIndex >= ActionSlots) throw new ArgumentOutOfRangeException(nameof(actionIndex), actionIndex, "Action moments are 0 to 4.");
        if (!_animAction.TryGetValue(anim, out var slots)) _animAction[anim] = slots = new Action?[ActionSlots];
        // Removing before adding keeps a callback from being held twice; registering it again only
        // moves it to the end of the list.
        slots[actionIndex] -= callback;
        slots[actionIndex] += callback;
    }

    public void OnAnimStart()
    {
        if (_charController != null && _animActionStart.TryGetValue(_charController.CurrentAnim, out var list)) list?.Invoke();
    }

    public void OnAnimEnd()
    {
        if (_charController != null && _animActionEnd.TryGetValue(_charController.CurrentAnim, out var list)) list?.Invoke();
    }

    public void OnAnimAction(int actionIndex)
    {
        // A bad index or a missing owner is ignored here, while RegisterAnimAction throws on a bad
        // index.
        if (_charController == null || (uint)actionIndex >= ActionSlots) return;
        if (_animAction.TryGetValue(_charController.CurrentAnim, out var slots)) slots[actionIndex]?.Invoke();
    }

    public void RunAnimAction() { }

    /// <summary>Follows a skeletal body's start and complete events.</summary>
    public void BindSkeleton(SkeletonAnimation skeleton)
    {
        // Binding the same skeleton again would add the handlers a second time and double each
        // event.
        if (_boundSkeleton == skeleton) return;
        if (_boundSkeleton != null && _boundSkeleton.valid)
        {
            _boundSkeleton.AnimationState.Start -= OnSkeletonStart;
            _boundSkeleton.AnimationState.Complete -= OnSkeletonComplete;
        }
        _boundSkeleton = skeleton;
        skeleton.AnimationState.Start += OnSkeletonStart;
        skeleton.AnimationState.Complete += OnSkeletonComplete;
    }

    /// <summary>
    /// Does nothing here and does not reach OnAnimStart; a subclass overrides it to act on the
    /// skeleton's events.
    /// </summary>
    protected virtual void OnSkeletonStart(TrackEntry entry) { }

    protected virtual void OnSkeletonComplete(TrackEntry entry) { }

    private static void Hold(Dictionary<Anims, Action?> table, Anims anim, Action callback)
    {
        // An absent entry gives null, which delegate removal and addition both accept, so no key
        // has to exist beforehand.
        table.TryGetValue(anim, out var list);
        list -= callback;
        list += callback;
        table[anim] = list;
    }
}
