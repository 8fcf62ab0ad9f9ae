using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>Skill 11's shot: starts at a random spot along its facing's side axis, and fans of an odd size turn a further 90 degrees.</summary>
public class ProjectileSkill11 : AttackBaseController
{
    /// <summary>The extra turn of a fan with an odd number of shots.</summary>
    public const float OddFanTurn = 90f;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        float c = ShotAim.Row(this, MechanicTypes.custom_values_1);
        if (c != 0f) transform.position += transform.right * GameRandom.Range(-c, c);
    }

    /// <summary>The base fan turn, plus <see cref="OddFanTurn"/> for an odd count; the facing and aim point follow, the stored angle does not.</summary>
    public override void UpdateAngle(float spread, int i, int numberBullet)
    {
        float angle = Angle;
        _spread = spread;
        _indexInList = i;
        _totalInList = numberBullet;
        float turn = (i + 1) * spread - (numberBullet + 1) * spread * 0.5f;
        if (numberBullet % 2 == 1) turn += OddFanTurn;
        TurnBy(turn);
        Angle = angle;
    }
}
