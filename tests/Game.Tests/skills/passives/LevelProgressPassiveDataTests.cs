/*
 * Goes through the registered passive classes and checks that the shipped rows of those tuning the
 * default skill hold a non-empty entry of the kind the class reads. Effect passives read effect_1,
 * while Passive201 and Passive212 read custom_values_1. Faults are collected rather than asserted
 * one at a time, so a single run names them all.
 */
using Game.Data.Config;
using Game.Skills.Passives;
using Game.Skills.Passives.LevelProgress;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Passives;

/// <summary>The shipped rows of the passives that tune the default skill hold what their classes read.</summary>
public sealed class LevelProgressPassiveDataTests
{
    [Fact]
    public void EveryLevelOfTheDefaultSkillPassivesHoldsTheEntryItsClassReads()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var faults = new List<string>();

        foreach (var (id, type) in PassiveManager.Classes.Entries)
        {
            bool readsEffect = typeof(PassiveDefaultSkillEffectController).IsAssignableFrom(type);
            if (!readsEffect && type != typeof(Passive201) && type != typeof(Passive212)) continue;
            var levels = DataManager.GetPassiveById(id).levels;
            if (levels is not { Length: > 0 }) faults.Add($"{id}: no levels");
            // Missing levels were recorded just above; the empty fallback lets the loop move on to
            // the next id instead of throwing.
            foreach (var level in levels ?? [])
            {
                var entry = level.levelDetails?.FirstOrDefault(d => d.types == (readsEffect ? MechanicTypes.effect_1 : MechanicTypes.custom_values_1));
                if (entry?.values is not { Length: > 0 } values) faults.Add($"{id} level {level.level}: no {(readsEffect ? "effect_1" : "custom_values_1")}");
                else if (readsEffect && !Enum.IsDefined((EffectTypes)(int)values[0])) faults.Add($"{id} level {level.level}: effect kind {values[0]}");
            }
        }

        Assert.Empty(faults);
        // The fault list would also be empty if the registry held none of these classes, so one
        // known entry is required.
        Assert.Contains(PassiveManager.Classes.Entries, e => e.type == typeof(Passive205));
    }
}
