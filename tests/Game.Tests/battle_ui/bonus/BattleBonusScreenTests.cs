/*
 * Checks which blessings and curses the bonus screen lists for the current fight, and that closing
 * it leads back to the level-up screen. The constructor starts a battle on quiet stages; each test
 * then sets its battle state and shows the level-up screen, from which the blessing button opens
 * the bonus. In arena and adventure the texts depend on the mode and the selected fight. In the
 * battle as booted the button is missing, so that test opens the screen directly.
 */
using System.Text.RegularExpressions;
using Engine.Objects;
using Engine.Timing;
using Game.Battle;
using Game.BattleUI.Bonus;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Modes.Adventure;
using Game.Modes.Arena;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI.Bonus;

/// <summary>The battle bonus over a quiet battle: the blessings and curses of the stage or battle being fought, opened from
/// the level-up screen's blessing button in the modes that have them, and closed back to that screen.</summary>
public sealed class BattleBonusScreenTests : IDisposable
{
    private readonly GameTestHost game = GameTestHost.OnQuietStages();

    public BattleBonusScreenTests()
    {
        game.BootToHome();
        game.StepSeconds(1);
        // Both modes get the same template, so the theory varies only the mode and the fight
        // number.
        ArenaManager.TemplateId = 1;
        AdventureManager.BattleTemplateId = 1;
    }

    public void Dispose() => game.Dispose();

    private static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    /// <summary>
    /// A missing object yields null, and null == true is false, so missing and inactive both count
    /// as not shown.
    /// </summary>
    private bool Shown(string name) => game.Host.Find(name)?.activeInHierarchy == true;

    /// <summary>
    /// Removes rich text tags so that wording can be compared apart from colour: "&lt;b&gt;+15%
    /// Damage&lt;/b&gt;" becomes "+15% Damage".
    /// </summary>
    private static string Visible(string richText) => Regex.Replace(richText, "<[^>]+>", "");

    private static string Colour(ColorEnum colour) => "#" + ColorSystem.ColorToHex(ColorSystem.GetColor(colour));

    [Theory]
    [InlineData(BattleModes.Arena, 3, "+15% Damage", "-15% Health")]
    [InlineData(BattleModes.Adventure, 3, "+10% Damage", "-10% Move speed")]
    [InlineData(BattleModes.Adventure, 4, "+50 Health", "-10% Damage")]
    public void TheBlessingButtonShowsTheFightsBlessingsAndCursesAndClosesBackToTheLevelUp(BattleModes mode, int fight, string blessings, string curses)
    {
        BattleManager.SetMode(mode);
        // Both managers receive the fight number, and the mode decides which one counts: fight 3
        // gives +15% damage in the arena but +10% in the adventure.
        ArenaManager.SetCurrentStage(fight);
        AdventureManager.SetBattleSelected(fight);
        // One level-up is waiting, so the single card tapped at the end is enough to close the
        // level-up screen.
        BattleManager.PlayerLevelStack = 1;
        _ = UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container);
        game.StepSeconds(1);
        Assert.True(Shown("Blessing"));

        game.Tap("Blessing");
        game.StepSeconds(1);

        var bonus = EngineObject.FindObjectOfType<BattleBonusController>()!;
        Assert.Equal((blessings, curses), (Visible(bonus.BlessText), Visible(bonus.CurseText)));
        // Tested on the raw text, since Visible strips the tags that carry the colour.
        if (blessings != "") Assert.Contains(Colour(ColorEnum.LawnGreen), bonus.BlessText);
        if (curses != "") Assert.Contains(Colour(ColorEnum.Red), bonus.CurseText);

        game.Tap(BattleBonusTemplate.CloseButtonName);
        game.StepSeconds(1);

        Assert.False(IsOpen(Features.BattleBonus));
        Assert.True(IsOpen(Features.BattleLevelUp));
        // The battle must stay frozen here, because closing the bonus only uncovers the level-up
        // screen, which still waits for a card.
        Assert.Equal(0f, Time.timeScale);
        game.Tap("Card0");
        game.StepSeconds(1.5f);
        Assert.False(IsOpen(Features.BattleLevelUp));
    }

    [Fact]
    public void ACampaignBattleOffersNoBlessingAndTheScreenKeepsItsEmptyTexts()
    {
        BattleManager.PlayerLevelStack = 1;
        _ = UIManager.Instance.Show(Features.BattleLevelUp, UIManager.UIGroupName.Modal_Container);
        game.StepSeconds(1);
        Assert.False(Shown("Blessing"));

        _ = UIManager.Instance.Show(Features.BattleBonus, UIManager.UIGroupName.Modal_Container);
        game.StepSeconds(1);

        var bonus = EngineObject.FindObjectOfType<BattleBonusController>()!;
        Assert.Equal(("", ""), (bonus.BlessText, bonus.CurseText));
    }
}
