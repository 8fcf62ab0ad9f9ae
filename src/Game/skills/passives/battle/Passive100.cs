using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>Makes its owner immune to one effect kind (its first custom value) for the rest of the battle.</summary>
public class Passive100 : LevelCustomValuePassive
{
    public EffectTypes ImmuneEffect => (EffectTypes)(int)PassiveValues.At(CustomValues, 0);

    public override void Active()
    {
        base.Active();
        if (CharacterController == null || CustomValues is not { Length: > 0 }) return;
        CharacterController.SetImmuneEffect(ImmuneEffect, true);
    }

    public override List<float> GetMainParams(int id, int level) => new();
}
