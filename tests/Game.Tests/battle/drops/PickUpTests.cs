/*
 * Follows pick-ups from being shown to being hidden. Show takes one from the pool by template
 * name. A flight is then started by an emitted event, by a direct MagnetToPlayer call, by the
 * hero's pick-up circle or, in the coin rush, by the showing itself. The host is stepped at 60
 * frames a second until the pick-up lands, and the payout is read from the static battle managers.
 * Calling ActiveItem skips the flight and tests the effect alone.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Drops;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Tests.Battle.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Drops;

/// <summary>Pick-ups on the map: what pulls them, how they fly and what they give when they land.</summary>
public sealed class PickUpTests : IDisposable
{
    private readonly EnemyTestHost t = new();
    private readonly PlayerController hero;

    public PickUpTests()
    {
        // The hero must exist before any pick-up is shown, as flights and the potion's trigger
        // depend on him and his health.
        hero = t.Hero();
        t.Host.DeltaTime = 1f / 60f;
    }

    public void Dispose() => t.Dispose();

    private static ItemDropController Show(string name, Vector3 at) =>
        PoolingManager.Instance.Show<ItemDropController>(TemplateRegistry.Current.Load(PickUpTemplates.Path(name))!, at)!;

    /// <summary>
    /// Takes half of the maximum health, which makes potions usable and leaves room for a heal to
    /// show in full.
    /// </summary>
    private void Hurt() => hero.HealthChange(-hero.MaxHealth * 0.5f, false, HealChangeTypes.Normal);

    [Theory]
    [InlineData("exp1", false, ItemDropController.MagnetItemEvent, true)]
    [InlineData("gold1", false, ItemDropController.MagnetItemEvent, false)]
    [InlineData("health", true, ItemDropController.MagnetItemEvent, true)]
    [InlineData("health", false, ItemDropController.MagnetItemEvent, false)]
    [InlineData("bosschest", false, ItemDropController.MagnetItemEvent, true)]
    [InlineData("exp1", false, ItemDropController.SuckItemEvent, true)]
    [InlineData("gold1", false, ItemDropController.SuckItemEvent, true)]
    [InlineData("health", true, ItemDropController.SuckItemEvent, false)]
    [InlineData("bosschest", false, ItemDropController.SuckItemEvent, true)]
    [InlineData("magnet", false, ItemDropController.SuckItemEvent, false)]
    public void MagnetsAndTheWaveEndPullOnlyTheirKinds(string name, bool heroHurt, string pull, bool flies)
    {
        if (heroHurt) Hurt();
        var pickUp = Show(name, new Vector3(6f, 0f, 0f));

        // No frame is stepped between the event and the check, so the hero's pick-up circle cannot
        // start the flight instead.
        EngineContext.Current.Events.Emit(pull);

        Assert.Equal(flies, pickUp.IsFlying);
    }

    [Fact]
    public void AFlightBacksAwayForTenFramesThenLandsAndPays()
    {
        var gem = Show("exp1", new Vector3(3f, 0f, 0f));
        float before = BattleManager.ExpCurrent;
        var xs = new List<float>();

        gem.MagnetToPlayer(null);
        xs.Add(gem.transform.position.X);
        for (int frame = 0; frame < 12; frame++)
        {
            t.Host.Step(1);
            xs.Add(gem.transform.position.X);
        }

        // Entry 0 is the position before the first frame. The gem starts at X = 3, so a growing X
        // means moving away. Entry 10 is the turning point and is only compared with entry 11,
        // which must be closer again.
        for (int i = 1; i < 10; i++) Assert.True(xs[i] > xs[i - 1], $"frame {i} still backs away");
        Assert.True(xs[11] < xs[10]);
        Assert.True(t.Host.StepUntil(() => !gem.gameObject.activeSelf, 120));
        Assert.Equal(before + 1f, BattleManager.ExpCurrent, 3);
        // The pool hands the gem out again, so it must not keep the speed it landed with.
        Assert.Equal(-10f, gem.CurrentSpeed);
    }

    [Fact]
    public void TheHerosPickUpCircleStartsTheFlight()
    {
        float reach = hero.GetStat(Game.Data.Stats.RPGStatType.PickupRange);
        var gem = Show("exp1", new Vector3(reach + 1f, 0f, 0f));
        t.Host.Step(2);
        Assert.False(gem.IsFlying);

        gem.transform.position = new Vector3(reach - 1f, 0f, 0f);
        // The overlap with the circle is only noticed while frames are stepped, so moving the gem
        // is not enough.
        t.Host.Step(2);

        // After two frames the gem may have landed already, so a hidden gem counts as a flight
        // too.
        Assert.True(gem.IsFlying || !gem.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(30.5f, false)]
    [InlineData(29.5f, true)]
    public void TheWaveEndCreditsFarGoldWhereItLies(float distance, bool flies)
    {
        var coin = Show("gold1", new Vector3(distance, 0f, 0f));

        EngineContext.Current.Events.Emit(ItemDropController.SuckItemEvent);

        Assert.Equal(flies, coin.IsFlying);
        Assert.Equal(!flies, !coin.gameObject.activeSelf);
        // The limit lies between 29.5 and 30.5. Beyond it the coin is hidden and its 1 gold is
        // credited during the event; within it nothing is credited until the coin lands.
        Assert.Equal(flies ? 0.0 : 1.0, BattlePlayingInfoManager.GetGoldBonus());
    }

    [Fact]
    public void RushGoldFliesAtOnceAndCountsTheRunsCoinBaseTwice()
    {
        // The wave type must be set before the coin is shown, because the coin decides on showing
        // whether to fly.
        BattlePlayingInfoManager.SetWaveType(MapWaveTypes.CoinBonus);
        BattlePlayingInfoManager.BattleInfo.CoinBase = 4f;
        BattlePlayingInfoManager.SetCoinBonusRate(1.5f);

        var coin = Show("gold1", new Vector3(2f, 0f, 0f));
        Assert.True(coin.IsFlying);
        Assert.True(t.Host.StepUntil(() => !coin.gameObject.activeSelf, 120));

        Assert.Equal(4.0, BattlePlayingInfoManager.BattleInfo.GoldBonusInNormal);
        // One coin feeds both totals: 4 from the coin base, and 4 × 1.5 = 6 with the rush rate.
        Assert.Equal(6.0, BattlePlayingInfoManager.BattleInfo.GoldBonusInCoinRush);
    }

    [Fact]
    public void APotionIsUntouchableAtFullHealthAndGoneAfterItsTime()
    {
        var potion = Show("health", new Vector3(5f, 0f, 0f));
        var trigger = potion.GetComponent<Engine.Physics.Collider2D>()!;
        Assert.False(trigger.enabled);
        // The count stands at int.MaxValue / 2 before the potion is shown, so only the difference
        // is compared: 1 while it is shown, 0 once it is gone.
        Assert.Equal(1, BattleManager.HealthPotionNumber - int.MaxValue / 2);

        Hurt();
        Assert.True(trigger.enabled);
        hero.HealthChange(hero.MaxHealth, false, HealChangeTypes.Normal);
        Assert.False(trigger.enabled);

        float seconds = DataManager.Get<Game.Data.Config.General.BattleConfigCollection>()!.GetData().dropHpDuration;
        // Nothing was stepped before this, so the potion's whole time is still ahead: it must last
        // to 0.1 s before the end and be gone 0.1 s after it.
        t.Host.StepSeconds(seconds - 0.1f);
        Assert.True(potion.gameObject.activeSelf);
        t.Host.StepSeconds(0.2f);
        Assert.False(potion.gameObject.activeSelf);
        Assert.Equal(0, BattleManager.HealthPotionNumber - int.MaxValue / 2);
    }

    [Fact]
    public void APotionHiddenAfterTheNextBattlesResetLeavesTheCountAtZero()
    {
        BattleManager.HealthPotionNumber = 0;
        var potion = Show("health", new Vector3(5f, 0f, 0f));
        Assert.Equal(1, BattleManager.HealthPotionNumber);

        BattleManager.ResetData();
        // The reset has already set the count to 0 while the potion was still shown, so hiding it
        // must not take the count to -1.
        potion.gameObject.SetActive(false);

        Assert.Equal(0, BattleManager.HealthPotionNumber);
    }

    [Fact]
    public void APotionHealsItsShareOfMaximumHealth()
    {
        Hurt();
        float before = hero.CurrentHealth;
        var potion = Show("health", new Vector3(5f, 0f, 0f));

        potion.ActiveItem();

        // Half health plus 0.3 stays under the maximum, so the heal is not cut short.
        Assert.Equal(before + hero.MaxHealth * 0.3f, hero.CurrentHealth, 2);
    }

    [Fact]
    public void ABossChestOfADeadHeroOnlyWaitsInTheStack()
    {
        hero.States.Live = false;
        var chest = Show("bosschest", new Vector3(5f, 0f, 0f));

        chest.ActiveItem();

        Assert.Equal(1, BattleManager.BossChestStack);
    }

    [Fact]
    public void AFlightEndsQuietlyWhenTheBattleIsLeft()
    {
        var gem = Show("exp1", new Vector3(3f, 0f, 0f));
        float before = BattleManager.ExpCurrent;
        gem.MagnetToPlayer(null);

        Game.Core.UI.GameSystems.BattleCancelToken.Cancel();
        // 200 frames are more than the 120 allowed for a landing above, so a flight that survived
        // the cancel would have paid by now.
        t.Host.Step(200);

        Assert.False(gem.IsFlying);
        Assert.Equal(before, BattleManager.ExpCurrent);
    }
}
