using System.Numerics;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Framework;

/// <summary>
/// One volley of a skill that keeps its own start and per-shot data while other volleys of the same skill run: the spawn
/// routine's steps (shots spaced by the fire rate, a frame after each, the close between volleys) as a reusable state
/// that its owner advances once a frame.
/// </summary>
/// <remarks>
/// PERF: made once and reused for volley after volley, so a skill firing many volleys side by side allocates nothing
/// per volley, where a routine per volley allocates its state and its handle each time. A timed wait ends at the first
/// advance in a later frame whose scaled time reaches it, as the engine's waits do; a frame's wait ends at the pump's
/// next pass. A skill without a projectile template shows nothing.
/// </remarks>
public sealed class SkillVolley
{
    private enum Step { Shot, AfterFireRate, AfterShot, AfterVolley, Repeat, Done }

    private SkillBaseController? _skill;
    private Step _step = Step.Done;
    private int _volleys, _volley, _shot, _shots;
    private int _waitFrame;
    private int _waitPass;
    private double _waitUntil;

    /// <summary>Where each shot of this volley starts.</summary>
    public Vector3 From { get; private set; }

    /// <summary>The instance id of an enemy this volley's shots pass through; 0 for none.</summary>
    public int TargetThrough { get; set; }

    /// <summary>Whether this volley's shots may split.</summary>
    public bool CanSplit { get; set; }

    /// <summary>Whether it starts again from the same spot a cooldown of its skill after each end, until ended.</summary>
    public bool Repeats { get; private set; }

    /// <summary>True from <see cref="Begin"/> until its last shot's close (with a repeat, until ended).</summary>
    public bool IsLive => _step != Step.Done;

    /// <summary>Starts a volley of <paramref name="skill"/> from <paramref name="from"/> and shows its shots up to its first wait.</summary>
    public void Begin(SkillBaseController skill, Vector3 from, bool repeats = false)
    {
        _skill = skill;
        From = from;
        Repeats = repeats;
        StartVolleys();
        Run();
    }

    /// <summary>Goes on when its wait is over; nothing once it ended.</summary>
    public void Advance()
    {
        if (_step == Step.Done || !WaitIsOver()) return;
        Run();
    }

    /// <summary>Stops at once: no further shot, no end event.</summary>
    public void End()
    {
        _step = Step.Done;
        _skill = null;
    }

    private void StartVolleys()
    {
        _volleys = _skill!.GetNumberShot();
        _volley = 0;
        _shot = 0;
        _shots = 0;
        _step = Step.Shot;
    }

    private bool WaitIsOver() =>
        VolleyPump.Current.Passes >= _waitPass && EngineTime.frameCount >= _waitFrame && EngineTime.timeAsDouble >= _waitUntil - CoroutineSlack;

    // The slack of the engine's waits, so a wait of exactly n steps ends on the n-th frame.
    private const double CoroutineSlack = 1e-7;

    private void Run()
    {
        var skill = _skill!;
        while (_step != Step.Done)
        {
            switch (_step)
            {
                case Step.Shot:
                    if (skill.ProjectileObject == null || _volley >= _volleys)
                    {
                        Finish(skill);
                        return;
                    }
                    if (_shot == 0) _shots = skill.GetProjectileNumberModify();
                    skill.SpawnVolleyShot(this, _shot, _shots);
                    if (_step == Step.Done) return;
                    _shot++;
                    if (_shots >= 2 && skill.AttackSpeed > 0f)
                    {
                        _step = Step.AfterFireRate;
                        WaitSeconds(skill.AttackSpeedWaiting?.Seconds ?? 0f);
                        return;
                    }
                    _step = Step.AfterShot;
                    if (skill.IsWaitFrame)
                    {
                        WaitFrame();
                        return;
                    }
                    continue;
                case Step.AfterFireRate:
                    _step = Step.AfterShot;
                    if (skill.IsWaitFrame)
                    {
                        WaitFrame();
                        return;
                    }
                    continue;
                case Step.AfterShot:
                    if (_shot < _shots)
                    {
                        _step = Step.Shot;
                        continue;
                    }
                    _step = Step.AfterVolley;
                    WaitSeconds(skill.AttackShotWaiting?.Seconds ?? 0f);
                    return;
                case Step.AfterVolley:
                    _volley++;
                    _shot = 0;
                    _step = Step.Shot;
                    continue;
                case Step.Repeat:
                    StartVolleys();
                    continue;
            }
        }
    }

    private void Finish(SkillBaseController skill)
    {
        if (Repeats)
        {
            _step = Step.Repeat;
            WaitSeconds(skill.CooldownTime);
        }
        else _step = Step.Done;
        skill.EndSpawnProjectile();
        if (_step == Step.Done) _skill = null;
    }

    // Until the pump's next pass: this frame's, when the shot came before it.
    private void WaitFrame()
    {
        _waitPass = VolleyPump.Current.Passes + 1;
        _waitFrame = 0;
        _waitUntil = double.NegativeInfinity;
    }

    private void WaitSeconds(float seconds)
    {
        _waitPass = 0;
        _waitFrame = EngineTime.frameCount + 1;
        _waitUntil = EngineTime.timeAsDouble + (float.IsNaN(seconds) || seconds < 0f ? 0d : seconds);
    }
}
