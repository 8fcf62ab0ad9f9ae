using Game.Live.BattlePass;

namespace Game.Data.Config.Features.BattlePass;

/// <summary>The store pack of one pass tier and the bonuses it gives.</summary>
public class BattlePassPackageModel : PackTemplateModel
{
    public BattlePassPackTypes packType;

    /// <summary>Added to the hero's gold gain in battle (shown times 100 as a percentage).</summary>
    public float coinBonus;

    /// <summary>Extra energy cap.</summary>
    public int limitEnergyBonus;
    public int dungeonTicketBonus;

    /// <summary>Added to the hero's starting upgrade stat in battle.</summary>
    public int upgradeOnStart;
    public int loadoutSlotBonus;

    /// <summary>Battle speed during a coin rush wave.</summary>
    public float coinRushSpeed;

    /// <summary>Extra energy refill rate (shown times 100 as a percentage).</summary>
    public float energyRefillBonus;
}
