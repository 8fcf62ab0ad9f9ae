/*
 * Activates power-ups directly through PowerUpManager and checks the event raised, the count, the
 * icon on the bar and how long the effect lasts. The constructor records the events by name in
 * `heard` and sets frames of 0.1 seconds, so the durations in the tests are sums of such steps.
 * Icon and effect are checked side by side because both must run on scaled game time and end
 * together.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Drops;
using Game.Battle.Spawn;
using Game.BattleUI.PowerUps;
using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.BattleUI.PowerUps;

/// <summary>What each power-up does when it lands, its HUD icon and how long both last on game time.</summary>
public sealed class PowerUpEffectTests : IDisposable
{
    private readonly PowerUpTestHost t = new();
    private readonly List<string> heard = new();

    public PowerUpEffectTests()
    {
        var events = EngineContext.Current.Events;
        foreach (var name in new[]
        {
            BattleManager.BattleExplodeToAllEnemyEvent, ItemDropController.MagnetItemEvent, PowerUpManager.ActivePowerShieldEvent,
            BattleSpawnManager.FreezeToAllEnemyEvent, PowerUpManager.ActivePowerGoldRushEvent, CharacterSkills.ActiveUltimateSkillEvent,
        })
        {
            // Subscribes with and without an argument, so an event is noted whichever way it is
            // raised. A name may be noted more than once, so tests ask only whether it is there.
            string n = name;
            events.Subscribe(n, () => heard.Add(n));
            events.Subscribe(n, (object? _) => heard.Add(n));
        }
        t.Host.DeltaTime = 0.1f;
    }

    /// <summary>
    /// The time scale is static and would carry over into later tests if a test left it at 0.
    /// </summary>
    public void Dispose()
    {
        EngineTime.timeScale = 1f;
        t.Dispose();
    }

    /// <summary>
    /// Ids above 8 get a bare model with only the id set, which lets case 9 check a power-up that
    /// has no effect.
    /// </summary>
    private static PowerUpInfoModel Info(int id) => id <= 8 ? PowerUpManager.GetInfo(id) : new PowerUpInfoModel { id = id };

    /// <summary>
    /// For iconSeconds, 0 means that no icon may show, and a negative value means that the duration
    /// is the hero's ultimate cooldown, read at run time.
    /// </summary>
    [Theory]
    [InlineData(1, BattleManager.BattleExplodeToAllEnemyEvent, 0f)]
    [InlineData(2, ItemDropController.MagnetItemEvent, 0f)]
    [InlineData(3, PowerUpManager.ActivePowerShieldEvent, 5f)]
    [InlineData(4, BattleSpawnManager.FreezeToAllEnemyEvent, 3f)]
    [InlineData(5, PowerUpManager.ActivePowerGoldRushEvent, 10f)]
    [InlineData(6, null, 4f)]
    [InlineData(7, null, 8f)]
    [InlineData(8, CharacterSkills.ActiveUltimateSkillEvent, -1f)]
    [InlineData(9, null, 0f)]
    public void EachPowerUpActsCountsAndShowsItsIcon(int id, string? expectedEvent, float iconSeconds)
    {
        PowerUpManager.ActivePowerUp(Info(id));
        // Three steps are 0.3 seconds, enough for the fill to have moved but too short for any of
        // the listed durations to end.
        t.Host.Step(3);

        Assert.Equal(1, BattlePlayingInfoManager.BattleInfo.PowerUpCollected.GetValueOrDefault(id));
        if (expectedEvent != null) Assert.Contains(expectedEvent, heard);
        var icon = t.Bar.Find(id);
        if (iconSeconds == 0f)
        {
            Assert.True(icon == null || !icon.gameObject.activeSelf);
            return;
        }
        if (iconSeconds < 0f) iconSeconds = t.Hero.Skills.GetUltimateCooldown();
        // Without an ultimate cooldown there is no icon to measure, so the case ends after the
        // count and event checks.
        if (iconSeconds <= 0f) return;
        Assert.NotNull(icon);
        Assert.Equal(iconSeconds, icon!.Duration, 3);
        Assert.True(icon.gameObject.activeSelf);
        Assert.InRange(icon.Fill!.fillAmount, 0.01f, 0.999f);
        if (id == 6) Assert.True(t.Hero.Skills.SkillsBonus.ContainsKey(222));
        if (id == 7) Assert.True(t.Hero.Skills.PassivesBonus.ContainsKey(199));
    }

    /// <summary>
    /// The second shield comes at 3 seconds. After 4.5 more the first would have ended, at 7.5
    /// against its 5, so immunity then is due to the restart. Another 0.7 makes 5.2 since the
    /// second, and both effect and icon are gone.
    /// </summary>
    [Fact]
    public void ASecondShieldRestartsTheImmunityAndItsIcon()
    {
        var shield = Info(3);
        PowerUpManager.ActivePowerUp(shield);
        t.Host.StepSeconds(3f);
        Assert.True(IsImmune());

        PowerUpManager.ActivePowerUp(shield);
        t.Host.StepSeconds(4.5f);
        Assert.True(IsImmune());
        Assert.True(t.Bar.Find(3)!.gameObject.activeSelf);

        t.Host.StepSeconds(0.7f);
        Assert.False(IsImmune());
        Assert.False(t.Bar.Find(3)!.gameObject.activeSelf);
    }

    /// <summary>
    /// The rush lasts 10 seconds: it still holds at 9.8 and is over at 10.2.
    /// </summary>
    [Fact]
    public void AGoldRushLetsOrdinaryEnemiesDropGoldForItsTime()
    {
        PowerUpManager.ActivePowerUp(Info(5));
        t.Host.StepSeconds(9.8f);
        Assert.True(BattleManager.AllowNormalDropGold);

        t.Host.StepSeconds(0.4f);

        Assert.False(BattleManager.AllowNormalDropGold);
    }

    /// <summary>
    /// The 20 seconds at time scale 0 must not count. One second before and 4.2 after make 5.2,
    /// just past the shield's 5.
    /// </summary>
    [Fact]
    public void StoppedTimeFreezesTheFillAndTheEffect()
    {
        PowerUpManager.ActivePowerUp(Info(3));
        t.Host.StepSeconds(1f);
        float fill = t.Bar.Find(3)!.Fill!.fillAmount;

        EngineTime.timeScale = 0f;
        t.Host.StepSeconds(20f);

        Assert.Equal(fill, t.Bar.Find(3)!.Fill!.fillAmount);
        Assert.True(IsImmune());
        EngineTime.timeScale = 1f;
        t.Host.StepSeconds(4.2f);
        Assert.False(IsImmune());
    }

    /// <summary>
    /// Asks the hero for the effect itself, so the icon's state has no part in the answer.
    /// </summary>
    private bool IsImmune() => t.Hero.HoldsEffect(EffectTypes.Immortal);
}
