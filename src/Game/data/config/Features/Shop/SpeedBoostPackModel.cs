namespace Game.Data.Config.Features.Shop;

/// <summary>The speed boost pack: a one-time store pack that unlocks faster battle speeds.</summary>
public class SpeedBoostPackModel : PackTemplateModel
{
    /// <summary>While the pack is owned the battle allows speeds up to min(3, base + <c>speedBonus</c> − 1).</summary>
    public float speedBonus;
}
