using Engine.Objects;
using Engine.UI;

namespace Game.Heroes.SkillForge;

/// <summary>Holds the picture of one forge node inside a floor row; the row draws it.</summary>
public sealed class SkillDetailForgeStatItemController : Behaviour
{
    public Image? _statImage;
}
