namespace Game.BattleUI.LevelUp;

/// <summary>The host's level-up offer and where it reads the hero and the tables from.</summary>
public sealed class LevelUpOfferState
{
    public LevelUpOffer Offer = new();
    public ILevelUpHero Hero = LiveLevelUpHero.Instance;
    public Func<LevelUpTables> Tables = LevelUpTables.FromData;
}
