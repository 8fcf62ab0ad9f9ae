using Game.Data.Rewards;

namespace Game.Equipment.Screens;

/// <summary>What the jewel detail opens with: the jewel, and whether it offers socketing (else taking out).</summary>
public sealed record JewelDetailRequest(ItemJewelResource Jewel, bool CanSocket);
