using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>Level-progress passive 210: every freeze on an enemy the default skill once hit charges the ultimate.</summary>
public sealed class Passive210 : PassiveMarkedEnemyChargeController
{
    protected override EffectTypes Effect => EffectTypes.Freeze;
}
