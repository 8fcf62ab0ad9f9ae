/*
 * Presses the speed button three times on a headless host without GameSetup, starting from 1 and
 * from 2, and expects both CurrentSpeed and the engine's time scale to be 1 after each press.
 */
using Engine.Hosting;
using Game.Battle;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Battle;

/// <summary>The speed button without the speed pack or a Legend coin rush.</summary>
public sealed class BattleSpeedTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void WithoutAnyPurchaseTheSpeedButtonKeepsOrReturnsToOne(float start)
    {
        using var host = new HeadlessHost();
        BattleManager.CurrentSpeed = start;

        for (int i = 0; i < 3; i++)
        {
            BattleManager.ChangeBattleSpeed();
            Assert.Equal(1f, BattleManager.CurrentSpeed);
            Assert.Equal(1f, EngineTime.timeScale);
        }
    }
}
