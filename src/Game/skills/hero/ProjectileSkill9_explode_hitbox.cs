using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The burst's hitbox: no hit limit, grows from nothing in <see cref="_scaleTime"/> hitting every enemy it meets, then ends.</summary>
public class ProjectileSkill9_explode_hitbox : AttackBaseController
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
        NumberHitLimit = -1;
        SetCanMove(false);
        ScaleByTime(_scaleTime, 1f, _end);
    }

    private void End() => SetActive(false);
}
