/*
 * Checks that the enemy page turns recorded kills into gem payments, stars and progress text.
 * Kills go into the static EnemyDetailManager through OnQuestCollectionEnemy, then Open shows the
 * page, which settles the reached tiers and draws the result. EnemyBountyProgress.Of is also
 * called directly, where the text depends on nothing but an entry and its row. The host created
 * with saves backs this shared state and is disposed after the test.
 */
using Engine.Hosting;
using Game.Data.Config.Features.EnemyDetail;
using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.EnemyDetail;
using Game.Heroes.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes.Screens;

/// <summary>The enemy page over the shipped rows: enemy 1 pays 10, 30 and 50 gems at 10, 50 and 100 kills, shows 5 % and +1, +2, +3 %.</summary>
public sealed class EnemyDetailScreenTests : IDisposable
{
    private readonly ScreenTestHost t = new(EnemyDetailTemplate.Register, withSaves: true);

    public void Dispose() => t.Dispose();

    private EnemyDetailController Open(int enemyId) => t.Open<EnemyDetailController>(Features.DetailEnemy, data: enemyId);

    [Fact]
    public void OpeningPaysTheReachedTiersInOneGrantLightsTheirStarsAndShowsTheNextGoal()
    {
        // The balance starts at zero and the listener is attached before the kills, so a payment
        // made per kill would raise grants too. Sixty kills pass the goals at 10 and 50, hence 10
        // + 30 = 40 gems in one event, with the goal at 100 still open.
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.Gem, 0);
        int grants = 0;
        EngineContext.Current.Events.Subscribe(PlayerResource.UpdateResourceEvent, _ => grants++);
        for (int i = 0; i < 60; i++) EnemyDetailManager.OnQuestCollectionEnemy(1);

        var screen = Open(1);

        Assert.Equal((40L, 1, 2), (PlayerResource.GetCurrencyValue(MoneyTypes.Gem), grants, EnemyDetailManager.GetEntry(1)!.levelQuestPresent));
        Assert.Equal("60/100", screen.textSlider!.text);
        Assert.Equal("5% <color=#60FF00>+3%</color>", screen.damageBonusPercent!.text);
        Assert.Equal([true, true, false], screen.listStarOn.Take(3).Select(s => s!.activeSelf));
        Assert.Equal([false, false, true], screen.listStarOff.Take(3).Select(s => s!.activeSelf));
        Assert.Equal((100f, 60f), (screen.sliderQuest!.maxValue, screen.sliderQuest.value));

        // Loading the same enemy again must pay nothing, because the stored tier 2 already covers
        // both reached goals.
        screen.LoadData(1);
        Assert.Equal((40L, 1), (PlayerResource.GetCurrencyValue(MoneyTypes.Gem), grants));
    }

    // Kills and the paid tier of enemy 1 (null: never killed), then what the page reads.
    [Theory]
    [InlineData(null, 0, "0/10", "5% <color=#60FF00>+1%</color>")]
    [InlineData(120L, 3, "120/100", "5% ")] // every tier paid: the last goal, no further increase
    public void TheProgressReadsTheNextTierOrTheLastOnceAllArePaid(long? kills, int paid, string progress, string bonus)
    {
        // A null kill count becomes a null entry, not an entry with zero kills, so the first case
        // covers an enemy with no saved record.
        var entry = kills is { } k ? new EnemyDetailInfor { enemiesWereKill = k, levelQuestPresent = paid } : null;

        var shown = EnemyBountyProgress.Of(entry, EnemyDetailManager.GetRow(1));

        Assert.Equal((true, progress, bonus, paid), (shown.ShowsProgress, shown.ProgressText, shown.BonusText, shown.StarsLit));
    }

    [Fact]
    public void AnEnemyWithoutTiersHidesItsProgressAndBonus()
    {
        for (int i = 0; i < 5; i++) EnemyDetailManager.OnQuestCollectionEnemy(7);

        var screen = Open(7);

        Assert.False(screen.textSlider!.gameObject.activeSelf);
        Assert.False(screen.damageBonusPercent!.gameObject.activeSelf);
        Assert.False(EnemyBountyProgress.Of(null, new EnemyDetailModel { id = 7 }).ShowsProgress);
    }
}
