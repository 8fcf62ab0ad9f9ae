namespace Game.Battle.Feedback;

/// <summary>The mark of an instant kill: its look is its template's; it only pops and rises, then puts itself away for the shared pool.</summary>
public sealed class InstantKillTextController : DamageTextController
{
    protected override void Awake()
    {
    }

    public override void InitData(float damage, Game.Core.Util.EnumBase.HealChangeTypes kind, Action? returnPool = null) =>
        Play(Engine.Tweens.Ease.OutExpo, Engine.Tweens.Ease.Linear, Engine.Tweens.Ease.Linear);

    // Hidden once its life is over so the shared pool takes it back; left shown, every kill would make a new one.
    protected override void Hide() => gameObject.SetActive(false);
}
