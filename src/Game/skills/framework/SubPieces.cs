using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;

namespace Game.Skills.Framework;

/// <summary>Shows the pieces a shot sets off (hit boxes, explosions, strikes) from the pool, wired from the shot.</summary>
/// <remarks>Each piece joins its skill's projectile cache, so stopping the skill switches it off with the shots and the
/// cooldown of a skill that waits for its shots waits for it too.</remarks>
public static class SubPieces
{
    public static AttackBaseController? Show(AttackBaseController source, GameObject? template, Vector3 position)
    {
        if (template == null) return null;
        var model = PoolingManager.Instance.ShowWithModel<IAttackModel>(template, position, Quaternion.Identity, null, isShowObject: false);
        if (model.Controller is not AttackBaseController piece) return null;
        if (source.SkillController is SkillBaseController skill) skill.TakeIntoCache(model);
        piece.SetSubData(source);
        return piece;
    }
}
