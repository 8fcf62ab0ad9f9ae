/*
 * Checks the text that ModifierLines builds from a list of stat changes: it keeps the entries of
 * the asked side, in list order, and joins them with line breaks. Blessings and curses are mixed
 * in the input so that both the filter and the order show.
 */
using System.Text.RegularExpressions;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Stats;
using Game.Modes;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes;

/// <summary>The blessing and curse lines a mode battle's stat changes read as.</summary>
public sealed class ModifierLinesTests
{
    /// <summary>
    /// Removes the rich text tags, so the expected lines hold whatever styling surrounds them.
    /// </summary>
    private static string Visible(string richText) => Regex.Replace(richText, "<[^>]+>", "");

    [Fact]
    public void EachSideListsItsOwnChangesOneLineEachInTableOrderAtSevenDigits()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var modifiers = new[]
        {
            new AdventureModify { statType = RPGStatType.Damage, valueType = StatModTypes.Percent, value = 0.1f, isBlessing = true },
            new AdventureModify { statType = RPGStatType.Health, valueType = StatModTypes.Percent, value = -0.15f, isBlessing = false },
            new AdventureModify { statType = RPGStatType.Health, valueType = StatModTypes.Number, value = 50f, isBlessing = true },
            new AdventureModify { statType = RPGStatType.MoveSpeed, valueType = StatModTypes.Percent, value = 0f, isBlessing = false },
        };

        Assert.Equal("+10% Damage\n+50 Health", Visible(ModifierLines.Of(modifiers, true)));
        // The float 0.15 is really about 0.150000006, so reading 15% depends on rounding. A change
        // of zero is still listed, with a plus sign.
        Assert.Equal("-15% Health\n+0% Move speed", Visible(ModifierLines.Of(modifiers, false)));
        Assert.Equal("", ModifierLines.Of(Array.Empty<AdventureModify>(), true));
    }
}
