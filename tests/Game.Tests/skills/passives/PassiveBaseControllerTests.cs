/*
 * Checks the passive that is driven by its level rows alone, together with the rule for merging
 * effect rows. InitData binds the owner and a level, Active pushes the stat modifiers, and
 * LoadDataLevel followed by Active moves to another level. Listeners have to be registered after
 * InitData to be heard. The merge tests work on plain arrays and need no battle.
 */
using Game.Data.Stats;
using Game.Skills.Passives;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>The data-driven passive: its stat entries as modifiers, its levels, its events and the effect merge.</summary>
public sealed class PassiveBaseControllerTests
{
    // The present row's kind and chance, the new row's kind and chance, then whether the new row is stored.
    [Theory]
    [InlineData(EffectTypes.Freeze, 0.2f, EffectTypes.Freeze, 0.3f, true)]
    [InlineData(EffectTypes.Freeze, 0.3f, EffectTypes.Freeze, 0.3f, false)]
    [InlineData(EffectTypes.Slow, 0.1f, EffectTypes.Slow, 0.9f, false)]
    [InlineData(EffectTypes.Poison, 0.5f, EffectTypes.Poison, 0.6f, true)]
    [InlineData(EffectTypes.KnockBack, 0.5f, EffectTypes.KnockBack, 0.4f, false)]
    [InlineData(EffectTypes.Stun, 0.5f, EffectTypes.Burn, 0.1f, true)]
    public void AnEffectRowIsAddedOrReplacesAPresentOneOnlyWithAHigherChance(EffectTypes present, float presentChance,
        EffectTypes kind, float chance, bool stored)
    {
        var rows = new Dictionary<EffectTypes, float[]> { [present] = Row(present, presentChance) };
        var entry = Row(kind, chance);

        // Equal chances leave the present row in place, and a Slow row is refused even with 0.9
        // against 0.1. A kind not yet present is stored whatever its chance, as Burn is beside
        // Stun.
        Assert.Equal(stored, EffectMerge.Merge(rows, entry));
        // Identity shows that the new array itself is stored and not copied. In the refused cases
        // the kind is already present, so the lookup finds a row.
        Assert.Equal(stored, ReferenceEquals(entry, rows[kind]));
    }

    private static float[] Row(EffectTypes kind, float chance)
    {
        var row = new float[6];
        row[0] = (float)kind;
        // The chance slot depends on the kind. A negative answer can't be used as an index, so the
        // number then goes into slot 3.
        int k = EffectMerge.ChanceIndex(kind);
        row[k < 0 ? 3 : k] = chance;
        return row;
    }

    [Fact]
    public void UpgradingLeavesExactlyTheNewLevelsModifiersAndTellsListenersOnce()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        var passive = new PassiveBaseController { Id = 10 };
        int early = 0, bonus = 0, removed = 0;
        // Registered before InitData, and expected to hear nothing: early stays 0 through both
        // activations.
        passive.RegisterEventTrigger(PassiveManager.StatEventTypes.OnBonusStats, () => early++);
        passive.InitData(hero, 10, 1, false);
        Action heard = () => bonus++;
        passive.RegisterEventTrigger(PassiveManager.StatEventTypes.OnBonusStats, heard);
        // The same delegate a second time must not double the calls.
        passive.RegisterEventTrigger(PassiveManager.StatEventTypes.OnBonusStats, heard);
        passive.RegisterEventTrigger(PassiveManager.StatEventTypes.OnRemoveStats, () => removed++);

        passive.Active();
        // No level came before the first one, and that reads as level 0 rather than null.
        Assert.Equal(0, passive.PrevDataLevel.level);
        passive.LoadDataLevel(2);
        passive.Active();

        // 40 is the level-2 figure alone; a level-1 modifier left in place would come on top of
        // it.
        Assert.Equal(40f, hero.GetStat(RPGStatType.Defense));
        Assert.Equal(1, passive.PrevDataLevel.level);
        Assert.Equal("Passive10", passive.GetStatMods()[RPGStatType.Defense].Name);
        // Two activations give two bonus events, not four, so the repeated registration counted
        // once. The one removal belongs to the level change.
        Assert.Equal((0, 2, 1), (early, bonus, removed));
        Assert.Equal(new List<float> { 40f }, passive.MainParams);
        Assert.Same(hero, passive.CharacterController);
    }

    [Fact]
    public void ATimedPassiveBonusLastsItsDurationStretchedByBuffDuration()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        hero.SetStat(RPGStatType.BuffDuration, 20f);
        var passive = new PassiveBaseController();

        // The last argument activates the passive at once, so its time starts here without a call
        // to Active.
        passive.InitData(hero, 1, 1, true);
        t.Host.Step(59);
        Assert.Equal(5f, hero.GetStat(RPGStatType.Damage));
        // The bonus holds after 59 steps and is gone after 61, which pins the end to a window of
        // two steps.
        t.Host.Step(2);

        Assert.Equal(0f, hero.GetStat(RPGStatType.Damage));
    }

    [Fact]
    public void ALevelWithoutStatEntriesPushesNothingAndRaisesNoEvent()
    {
        using var t = new BattleTestHost();
        var hero = t.Character(0f, "MainHero");
        var passive = new PassiveBaseController();
        int events = 0;
        passive.InitData(hero, 2, 1, false);
        // Both listeners come after InitData, since earlier ones would not be heard and the zero
        // count would prove nothing.
        passive.RegisterEventTrigger(PassiveManager.StatEventTypes.OnBonusStats, () => events++);
        passive.RegisterEventTrigger(PassiveManager.StatEventTypes.OnRemoveStats, () => events++);

        passive.Active();
        passive.RemovePassive();

        Assert.Empty(passive.GetStatMods());
        Assert.Equal(0, events);
        Assert.Equal(0f, hero.GetStat(RPGStatType.Damage));
    }

    [Fact]
    public void TheFirstEffectEntryOfAKindWins()
    {
        using var t = new BattleTestHost();
        var passive = new TestPassive();
        // No owner is needed, because InitEffects works from the level data alone.
        passive.InitData(null, 10, 1, false);
        var first = new[] { (float)EffectTypes.Burn, 0.1f, 1f, 3f, 0.5f };
        // The second burn has the higher chance, 1 against 0.5 in slot 4, so only the order of
        // entries can make the first one win. This differs from EffectMerge, where the higher
        // chance replaces the present row.
        passive.CurrentDataLevel = BattleTestHost.Level(1,
            BattleTestHost.Detail(MechanicTypes.effect_1, first),
            BattleTestHost.Detail(MechanicTypes.effect_2, (float)EffectTypes.Burn, 0.9f, 1f, 3f, 1f));

        passive.InitEffects();

        Assert.Same(first, Assert.Single(passive.EffectsBonus).Value);
    }

    private sealed class TestPassive : PassiveBaseController
    {
    }
}
