using Engine.Tweens;

namespace Game.Skills.Hero;

/// <summary>The cluster bomb: flies at an even pace and raises <c>OnExplode</c> once per landing.</summary>
public class ProjectileSkill106 : LobbedBomb
{
    protected override Ease MoveEase => Ease.Linear;

    protected override float ShakePower => 1f;

    protected override float ShakeSeconds => 0.5f;

    protected override void AfterLanding() => RaiseEvent(EventTypes.OnExplode);
}
