using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The kill blast: grows from nothing to full size in <see cref="_scaleTime"/>, hitting what it meets, then ends.</summary>
public class ProjectileSkill302_explode : AttackBaseController
{
    // Template state.
    public float _scaleTime = 0.3f;

    [NonSerialized] private Action? _end;

    protected override void Awake()
    {
        base.Awake();
        _end = End;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MechanicData == null) return;
        ScaleByTime(_scaleTime, 1f, _end);
    }

    private void End() => SetActive(false);
}
