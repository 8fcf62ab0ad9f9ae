/*
 * Holds back a scale-in: ScaleByTime keeps its arguments and sets the shot to zero size, then the
 * delayed StartScale hands them to the base version.
 */
using Game.Core.Util;

namespace Game.Skills.Hero;

/// <summary>Skill 32's shot: as skill 18's, with its scale-in started only after <see cref="_delayHitbox"/> seconds.</summary>
public class ProjectileSkill32 : ProjectileSkill18
{
    public float _delayHitbox = 0.2f;

    /// <summary>
    /// Only one request is kept, so another call during the wait overwrites these values.
    /// </summary>
    [NonSerialized] private float _scaleTime;
    [NonSerialized] private float _scale;
    [NonSerialized] private Action? _scaleCompletion;
    [NonSerialized] private Action? _startScale;

    protected override void Awake()
    {
        base.Awake();
        _startScale = StartScale;
    }

    public override void ScaleByTime(float time, float scale, Action? completion)
    {
        _scaleTime = time;
        _scale = scale;
        _scaleCompletion = completion;
        transform.localScale = System.Numerics.Vector3.Zero;
        Utils.DelayMethod(this, _delayHitbox, _startScale);
    }

    /// <summary>
    /// Must call base: the override here would only start another wait.
    /// </summary>
    private void StartScale() => base.ScaleByTime(_scaleTime, _scale, _scaleCompletion);
}
