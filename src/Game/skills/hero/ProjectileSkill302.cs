using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The kill blast's carrier: hands its data to its growing blast.</summary>
public class ProjectileSkill302 : AttackBaseController
{
    // Template state.
    public AttackBaseController? _explodeEffect;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null || _explodeEffect == null) return;
        // A blast left on by an earlier end would start before it holds this kill's data.
        _explodeEffect.gameObject.SetActive(false);
        _explodeEffect.SetSubData(this);
    }
}
