using System.Collections;
using Engine.Objects;
using Engine.Tasks;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// A timed ultimate: for exactly <c>duration</c> seconds after its latest firing the hero holds the skill's stat rows;
/// its loop keeps firing its pulsing area after the window.
/// </summary>
/// <remarks>
/// The end of the window runs on the hero, so the deactivation that precedes every firing does not cancel it: the next
/// firing does. A firing inside the window takes the buff off and puts it back in the same frame, so the hero never
/// holds it twice.
/// </remarks>
public class Skill216 : HeroUltimateSkillBaseController
{
    public Coroutine? _pendingEnd;

    [NonSerialized] private Behaviour? _pendingRunner;
    [NonSerialized] private bool _windowOpen;

    /// <summary>Whether the buff window is open now.</summary>
    public bool IsWindowOpen => _windowOpen;

    /// <summary>Nothing: the buff and the window do not follow the hero's stat changes.</summary>
    protected override void SetupChangeValue() { }

    /// <summary>The base reading, then <see cref="SkillBaseController.Duration"/> as the raw <c>duration</c>: the window lasts exactly the configured time.</summary>
    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        Duration = SkillDataValues != null && First(SkillDataValues, MechanicTypes.duration) is { } seconds ? seconds : 0f;
    }

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = CharacterTransform;
    }

    public override void ActiveSkill()
    {
        StopPendingEnd();
        base.ActiveSkill();
        if (!_windowOpen) OnWindowOpened();
        else RemoveStats();
        ApplyStats();
        _windowOpen = true;
        var hero = CharacterController;
        if (hero != null && hero.gameObject.activeInHierarchy)
        {
            _pendingRunner = hero;
            _pendingEnd = hero.StartCoroutine(DelayEndSkill());
        }
    }

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        EndSkill();
    }

    public IEnumerator DelayEndSkill()
    {
        yield return new WaitForSeconds(Duration);
        _pendingEnd = null;
        _pendingRunner = null;
        EndSkill();
    }

    /// <summary>The window closes: the buff leaves the hero; nothing when no window is open.</summary>
    public void EndSkill()
    {
        if (!_windowOpen) return;
        OnWindowClosing();
        RemoveStats();
        _windowOpen = false;
    }

    /// <summary>Empty hook as a window opens (not when a firing renews an open one).</summary>
    protected virtual void OnWindowOpened() { }

    /// <summary>Empty hook as the window closes, before the buff leaves.</summary>
    protected virtual void OnWindowClosing() { }

    private void StopPendingEnd()
    {
        if (_pendingEnd != null) _pendingRunner?.StopCoroutine(_pendingEnd);
        _pendingEnd = null;
        _pendingRunner = null;
    }
}
