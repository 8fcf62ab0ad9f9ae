namespace Game.Data.Config.Features.LuckSpin;

/// <summary>The LuckySpin table.</summary>
public sealed class LuckySpinCollection : ConfigTable<LuckySpinModel>
{
}
