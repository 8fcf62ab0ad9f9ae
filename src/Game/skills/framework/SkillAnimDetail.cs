using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>One animation phase of a skill: which animation, how fast, and its action event numbers.</summary>
public sealed class SkillAnimDetail
{
    public Anims Anim;
    public float AnimSpeed = 1f;

    /// <summary>The numbers of the animation's action events; skills use element 0.</summary>
    public List<int> ActionIndex = new();
}
