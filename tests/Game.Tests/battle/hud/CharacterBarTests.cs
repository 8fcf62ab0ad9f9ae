/*
 * Checks the bar over a character, first by setting values on it directly and then through the
 * character's health changes. CharacterWithBar attaches the bar to a test character and steps one
 * frame, after which InitData or InitHpBar must give it a maximum. The fill jumps to the new share
 * at once, while the optional trail follows on stepped time that ignores the time scale.
 */
using Engine.Objects;
using Game.Battle.Characters;
using Game.Battle.Hud.Bars;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Battle.Hud;

/// <summary>The bars over characters: the fill's share, the trailing fill on real time, the redraw by health changes, the ultimate's running-time bar.</summary>
public sealed class CharacterBarTests : IDisposable
{
    private readonly BattleTestHost battle = new();

    public void Dispose() => battle.Dispose();

    private (TestCharacter Character, HPBarController Bar) CharacterWithBar(float health = 100f)
    {
        var character = battle.Character(health: health);
        var bar = CharacterBarTemplate.AttachHealthBar(character, 1.5f, 1f, CharacterBarTemplate.EnemyHealth);
        battle.Host.Step();
        return (character, bar);
    }

    [Fact]
    public void TheFillShowsTheShareOfTheMaximumWhateverTheSignAndAMaximumWaitsForItsRefresh()
    {
        var (_, bar) = CharacterWithBar();

        bar.InitData(100f, false);
        Assert.Equal(1f, bar.FillShare);
        bar.UpdateValue(25f);
        Assert.Equal(0.25f, bar.FillShare);
        // The sign is dropped: -50 of 100 shows as 0.5.
        bar.UpdateValue(-50f);
        Assert.Equal(0.5f, bar.FillShare);

        bar.UpdateValue(25f);
        // Without the refresh flag the drawn share stays at 25 / 100. The same call with the flag
        // redraws it as 25 / 200 = 0.125.
        bar.SetMaxValue(200f, false);
        Assert.Equal(0.25f, bar.FillShare);
        bar.SetMaxValue(200f, true);
        Assert.Equal(0.125f, bar.FillShare);
        // Value and maximum given together redraw at once: 30 / 60 = 0.5.
        bar.UpdateValue(30f, 60f);
        Assert.Equal(0.5f, bar.FillShare);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrailingFillCatchesUpOverTwoSecondsOfRealTimeEvenWhilePaused(bool useTrail)
    {
        var (_, bar) = CharacterWithBar();
        bar.InitData(100f, useTrail);
        EngineTime.timeScale = 0f;

        bar.UpdateValue(40f);
        Assert.Equal(0.4f, bar.FillShare);
        Assert.Equal(useTrail, bar._fillImageTemp!.gameObject.activeSelf);
        Assert.Equal(1f, bar.TrailShare);
        battle.Host.StepSeconds(1f);
        if (useTrail) Assert.InRange(bar.TrailShare, 0.45f, 0.95f);
        // Makes 2.2 seconds in all, past the two the trail needs. Without a trail its share is
        // never moved and stays at 1.
        battle.Host.StepSeconds(1.2f);
        Assert.Equal(useTrail ? 0.4f : 1f, bar.TrailShare, 3);
    }

    [Fact]
    public void EveryHealthChangeRedrawsTheBarAndAFullResetOnlyTakesTheMaximum()
    {
        var (character, bar) = CharacterWithBar(200f);
        character.InitHpBar();
        Assert.True(bar.gameObject.activeSelf);

        // 140 of 200 gives 0.7; the 20 healed next make it 0.8.
        character.HealthChange(-60f, false, HealChangeTypes.Normal);
        Assert.Equal(0.7f, bar.FillShare, 4);
        character.HealthChange(20f, false, HealChangeTypes.Regend);
        Assert.Equal(0.8f, bar.FillShare, 4);

        // The reset fills the health but does not redraw, so the bar keeps 0.8 until the next
        // health change.
        character.ResetCurrentHealth();
        Assert.Equal(0.8f, bar.FillShare, 4);
        Assert.Equal(200f, bar.MaxValue);
        // The damage exceeds the 200 left, and the share stops at 0 instead of going negative.
        character.HealthChange(-300f, false, HealChangeTypes.Normal);
        Assert.Equal(0f, bar.FillShare);
    }
}
