using System.Collections;
using Engine.Tasks;

namespace Game.Skills.Framework;

/// <summary>
/// One run of a skill's base routines, reused run after run: the execution (double-shot roll, fire sound, the spawning
/// as a nested routine, the end) or the spawning (volleys of shots spaced by the fire rate, a frame after each, the close
/// between volleys; the placeholder bolt without a projectile template).
/// </summary>
/// <remarks>
/// PERF: it yields exactly the waits the routines' steps yield, so it keeps their timing to the frame, and it goes back to
/// its skill's free list when the scheduler lets go of it (ended, stopped, hidden), so a skill casting again and again
/// allocates nothing. A run released while it is calling out (the skill stopped from an event it raised) does nothing more.
/// </remarks>
public sealed class SkillCast : IReusableRoutine
{
    private enum Step { Execution, AfterSpawning, Spawning, AfterPlaceholder, Volley, Shot, AfterFireRate, AfterVolley, Done }

    private readonly SkillBaseController _skill;
    private readonly Stack<SkillCast> _free;
    private Step _step = Step.Done;
    private int _volleys, _volley, _shot, _shots;
    private bool _moving, _released, _inFreeList;

    internal SkillCast(SkillBaseController skill, Stack<SkillCast> free)
    {
        _skill = skill;
        _free = free;
    }

    public object? Current { get; private set; }

    internal void Begin(bool execution)
    {
        _step = execution ? Step.Execution : Step.Spawning;
        _released = false;
        _inFreeList = false;
        Current = null;
    }

    public bool MoveNext()
    {
        if (_released || _step == Step.Done) return false;
        _moving = true;
        try
        {
            return Run();
        }
        finally
        {
            _moving = false;
            if (_released) GoBack();
        }
    }

    public void Released()
    {
        _released = true;
        if (!_moving) GoBack();
    }

    public void Reset() => throw new NotSupportedException("A cast runs once per start.");

    private void GoBack()
    {
        if (_inFreeList) return;
        _inFreeList = true;
        _step = Step.Done;
        Current = null;
        _free.Push(this);
    }

    private bool Run()
    {
        var skill = _skill;
        while (true)
        {
            switch (_step)
            {
                case Step.Execution:
                    skill.CheckDoubleShoot();
                    if (skill.SoundController != null) skill.SoundController.PlaySound(skill.SoundController.StartFireSounds, skill);
                    if (_released) return false;
                    _step = Step.AfterSpawning;
                    Current = skill.SpawnProjectile();
                    return true;
                case Step.AfterSpawning:
                    _step = Step.Done;
                    skill.EndSkillAction();
                    return false;
                case Step.Spawning:
                    if (skill.ProjectileObject == null)
                    {
                        skill.ShootPlaceholder();
                        if (_released) return false;
                        _step = Step.AfterPlaceholder;
                        Current = null;
                        return true;
                    }
                    _volleys = skill.GetNumberShot();
                    _volley = 0;
                    _step = Step.Volley;
                    continue;
                case Step.AfterPlaceholder:
                    _step = Step.Done;
                    skill.EndSpawnProjectile();
                    return false;
                case Step.Volley:
                    if (_volley >= _volleys)
                    {
                        _step = Step.Done;
                        skill.EndSpawnProjectile();
                        return false;
                    }
                    _shots = skill.GetProjectileNumberModify();
                    _shot = 0;
                    _step = Step.Shot;
                    continue;
                case Step.Shot:
                    if (_shot >= _shots)
                    {
                        _step = Step.AfterVolley;
                        Current = skill.AttackShotWaiting;
                        return true;
                    }
                    var model = skill.SpawnOneProjectile(_shot, _shots);
                    if (model != null) skill.EndSpawnOneProjectile(model);
                    if (_released) return false;
                    _shot++;
                    if (_shots >= 2 && skill.AttackSpeed > 0f)
                    {
                        _step = Step.AfterFireRate;
                        Current = skill.AttackSpeedWaiting;
                        return true;
                    }
                    if (skill.IsWaitFrame)
                    {
                        Current = skill.DelayFrame;
                        return true;
                    }
                    continue;
                case Step.AfterFireRate:
                    _step = Step.Shot;
                    if (skill.IsWaitFrame)
                    {
                        Current = skill.DelayFrame;
                        return true;
                    }
                    continue;
                case Step.AfterVolley:
                    _volley++;
                    _step = Step.Volley;
                    continue;
                default:
                    return false;
            }
        }
    }
}
