using Game.Battle;
using Game.Data.Saves;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Drops;

/// <summary>The gold of a boss chest: a share of the campaign stage's coin reward, else the default per highest cleared stage.</summary>
public sealed class BossChestGoldTests
{
    [Theory]
    [InlineData(BattleModes.Campaign, 1, 20L)]
    [InlineData(BattleModes.Campaign, 999, 100L + 20L * 3)]
    [InlineData(BattleModes.Trial, 1, 100L + 20L * 3)]
    public void AChestPaysItsShareOfTheStageCoinsOrTheDefault(BattleModes mode, int stage, long gold)
    {
        using var t = new HeroTestHost();
        var battle = PlayerDataManager.BattleData;
        battle.SetStageHighestId(3, forceSet: true);
        battle.SetStageProcessing(stage);
        BattleManager.SetMode(mode);

        Assert.Equal(gold, BattleManager.GetBossChestGoldBonus());
    }
}
