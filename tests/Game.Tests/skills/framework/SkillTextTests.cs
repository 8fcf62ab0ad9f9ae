using System.Globalization;
using Engine.Maths;
using Engine.Objects;
using Game.Data.Texts;
using Game.Skills.Framework;
using Game.Skills.Passives;

namespace Game.Tests.Skills.Framework;

public sealed class SkillTextTests : IDisposable
{
    private const string Start = "<color=yellow><b>", End = "</color></b>";
    private readonly SkillTextHost t = new();

    public void Dispose() => t.Dispose();

    private static string H(string number) => Start + number + End;

    [Theory]
    // Above level 1 each number is the change from the level below, worked out in decimal: (1.3 − 1.15) × 100, 1.8 − 2.0, (0.35 − 0.3) × 100.
    [InlineData(50, 3, "Damage +" + Start + "15" + End + "%, cooldown " + Start + "-0.2" + End + " s, reach " + Start + "5" + End + "%")]
    [InlineData(50, 2, "Damage +" + Start + "15" + End + "%, cooldown " + Start + "-0.2" + End + " s, reach " + Start + "10" + End + "%")]
    [InlineData(50, 1, "Damage " + Start + "100" + End + "%, cooldown " + Start + "2.2" + End + " s, reach " + Start + "20" + End + "%")]
    // A damage row shows its third number wherever its slot sits.
    [InlineData(51, 1, "Damage " + Start + "7" + End)]
    // Six numbers are more than a text takes: the text comes unfilled.
    [InlineData(53, 1, "{0} {1} {2} {3} {4} {5}")]
    // A number without a row below to compare with, and a text with more placeholders than numbers, give the raw key.
    [InlineData(54, 2, "skill_54_lv2")]
    [InlineData(55, 1, "skill_55_lv1")]
    public void TheLevelUpTextShowsTheNewNumbersHighlighted(int skillId, int level, string expected)
    {
        Assert.Equal(expected, SkillManager.NextSkillContent(t.Skill(skillId), level));
    }

    [Fact]
    public void ALevelUpForALevelTheTableLacksIsAnErrorToTheCaller()
    {
        Assert.Throws<InvalidOperationException>(() => SkillManager.NextSkillContent(t.Skill(50), 4));
    }

    [Theory]
    [InlineData(50, 3, "Damage +130%, cooldown 1.8 s, reach 35%")]
    // Slots are an order, not placeholder numbers: 3 fills {0} and 7 fills {1}.
    [InlineData(52, 1, "3 then 0.5")]
    // 211 shows the numbers of 801 in its own text; 0.1 prints as written, not as its widened double.
    [InlineData(211, 1, "Strike every 0.1 s")]
    [InlineData(53, 1, "{0} {1} {2} {3} {4} {5}")]
    [InlineData(999, 1, "skill not available")]
    public void TheDescriptionFillsTheLevelsNumbers(int skillId, int level, string expected)
    {
        Assert.Equal(expected, SkillManager.GetSkillInfor(skillId, level));
    }

    [Theory]
    // 0.15 × 100 is 15.000001 in single precision; the text shows 15.
    [InlineData(1, 1, "Damage +15%")]
    [InlineData(1, 3, "Damage +35%")]
    // Slots [1, 0] put 3 first; one statType serves both values.
    [InlineData(60, 1, "3 then 0.1")]
    [InlineData(61, 1, "10 and 20")]
    // Nothing shown: the plain text.
    [InlineData(62, 1, "Nothing to count {0}")]
    [InlineData(999, 1, "passive not available")]
    public void APassivesDescriptionFillsItsShownValues(int passiveId, int level, string expected)
    {
        Assert.Equal(expected, PassiveManager.GetPassiveInfor(passiveId, level));
    }

    [Fact]
    public void APassivesShownValuesComeInTheOrderOfTheirSlots()
    {
        Assert.Equal(new[] { 3f, 0.1f }, PassiveManager.GetParamsToView(60, 1));
        Assert.Equal(new[] { 15f }, PassiveManager.GetParamsToView(1, 1));
        Assert.Null(PassiveManager.GetParamsToView(62, 1));
        Assert.Null(SkillManager.GetParamsToView(999, 1));
    }

    [Fact]
    public void TheHighlightShowsOneYellowBoldRunPerNumberAndNoTag()
    {
        var label = new GameObject("Card").AddComponent<Engine.UI.Text>();
        label.supportRichText = true;
        label.text = SkillManager.NextSkillContent(t.Skill(50), 3);

        Assert.Contains(H("-0.2"), label.text);
        Assert.Equal("Damage +15%, cooldown -0.2 s, reach 5%", label.visibleText);
        var runs = new List<string>();
        for (int i = 0; i < label.visibleText.Length; i++)
        {
            var (color, bold) = label.VisibleStyleAt(i);
            Assert.Equal(color == Color.yellow, bold);
            if (!bold) continue;
            if (i == 0 || !label.VisibleStyleAt(i - 1).Bold) runs.Add("");
            runs[^1] += label.visibleText[i];
        }
        Assert.Equal(new[] { "15", "-0.2", "5" }, runs);
    }

    [Fact]
    public void NumbersFollowTheCurrentCulture()
    {
        var pinned = CultureInfo.CurrentCulture;
        try
        {
            var vietnamese = CultureInfo.GetCultureInfo("vi");
            CultureInfo.CurrentCulture = vietnamese;
            Localization.Current.localCultureInfo = vietnamese;

            Assert.Equal($"Sát thương +{H("15")}%, hồi chiêu {H("-0,2")} giây, tầm {H("5")}%", SkillManager.NextSkillContent(t.Skill(50), 3));
            Assert.Equal("10 và 20", PassiveManager.GetPassiveInfor(61, 1));
        }
        finally
        {
            CultureInfo.CurrentCulture = pinned;
        }
    }
}
