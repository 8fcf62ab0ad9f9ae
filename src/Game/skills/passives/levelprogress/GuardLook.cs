using System.Numerics;
using Engine.Objects;
using Game.Battle.Characters;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>The shield looks of the guarding passives: made once as a hidden child of the hero, then only shown and hidden.</summary>
public static class GuardLook
{
    /// <summary>A hidden copy of <paramref name="template"/> at the hero's middle; none without a template.</summary>
    public static GameObject? Make(GameObject? template, CharacterBaseController hero)
    {
        if (template == null) return null;
        var look = EngineObject.Instantiate(template, hero.transform);
        look.transform.localPosition = Vector3.Zero;
        look.transform.localRotation = Quaternion.Identity;
        look.SetActive(false);
        return look;
    }

    /// <summary>Sets the hero's see-through: its skeleton's alpha, or its body picture's.</summary>
    public static void SetAlpha(CharacterBaseController hero, float alpha)
    {
        if (hero.SkeletonAnim is { valid: true } skeleton) skeleton.Skeleton.A = alpha;
        else if (hero.BodyRenderer is { } body)
        {
            var color = body.color;
            color.a = alpha;
            body.color = color;
        }
    }
}
