/*
 * Checks that a new account gets its starting grant exactly once, wherever its first boot is
 * killed. Each boot label gives one case: the boot is stalled just after that step, the store is
 * killed, and a new host boots on the same data folder. The grant is checked after that boot and
 * again after a clean restart, so both a lost grant and a doubled one fail.
 */
using Game.Data.Saves;
using Game.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Boot;

/// <summary>A first start cut short after any step of the boot: the account still gets its starting grant, exactly once.</summary>
public sealed class InterruptedStartTests : IDisposable
{
    private readonly GameTestHost game = new(interruptible: true);

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Steps => new(BootSequenceTests.Labels);

    [Theory]
    [MemberData(nameof(Steps))]
    public void AFirstStartKilledRightAfterAnyStepEndsWithTheStartingGrantOnce(string label)
    {
        int index = Array.IndexOf(BootSequenceTests.Labels, label);
        bool last = index == BootSequenceTests.Labels.Length - 1;
        var never = new TaskCompletionSource().Task;
        // Swaps the work of the following step for a task that never completes, so the boot stands
        // still with the wanted step finished. The last label has no following step and keeps the
        // real list.
        var splash = game.StartSplash(steps => last ? steps : GameTestHost.Replace(steps, BootSequenceTests.Labels[index + 1], () => never));
        // The splash showing the next label means the step under test has ended; for the last
        // label, only readiness can say so.
        game.Host.StepUntil(() => splash.IsReady || (!last && splash.loadingDetail!.text == BootSequenceTests.Labels[index + 1]), 600);
        Assert.Null(splash.FailedLabel);

        game.Kill();
        BootAndCheckTheStartingGrant();
        // A later start grants nothing more.
        game.Restart();
        BootAndCheckTheStartingGrant();
    }

    private void BootAndCheckTheStartingGrant()
    {
        var splash = game.StartSplash();
        game.RunBoot(splash);
        Assert.True(splash.IsReady, $"the boot stopped at {splash.FailedLabel}");
        Assert.False(DataPlayer.IsNewPlayer);
        Assert.Equal((1000L, 100L, 30L), (PlayerResource.GetCurrencyValue(MoneyTypes.Coin), PlayerResource.GetCurrencyValue(MoneyTypes.Gem),
            PlayerResource.GetCurrencyValue(MoneyTypes.Energy)));
        var resources = PlayerDataManager.PlayerResource.dataBase;
        Assert.Equal([1], resources.HeroIdOwned!);
        Assert.Equal([(1, 1L), (210, 2L), (212, 2L), (213, 3L)], resources.Items!.Select(i => (i.resId, i.resNumber)).OrderBy(i => i.resId));
    }
}
