using Game.Core.Util;
using Game.Data.Saves;

namespace Game.Skills.Passives.Battle;

/// <summary>More level-up rerolls in this run: every activation adds its first custom value once more.</summary>
public class Passive107 : LevelCustomValuePassive
{
    public int _bonusViewAds => (int)PassiveValues.At(CustomValues, 0);

    public override void Active()
    {
        base.Active();
        if (CharacterController == null) return;
        PlayerDataManager.BattleData.BonusReshufflesBonus(_bonusViewAds);
    }

    public override List<float> GetMainParams(int id, int level) =>
        new() { (int)PassiveValues.At(PassiveValues.Of(id, level, EnumBase.MechanicTypes.custom_values_1), 0) };
}
