/*
 * Opens the stage overview for a chosen stage and mode and compares what it shows with the tables
 * that MapTestHost writes. The shared Open helper sets the selection and then shows the screen, so
 * each test starts from a filled view. The tests cover the enemy list and its tooltip, the wave
 * strip, the modifiers popup, and the name and rewards. Expected values depend on those tables, so
 * changing a row there means changing them here.
 */
using Engine.Logging;
using Engine.Transforms;
using Game.Core.UI;
using Game.Shell.Overview;
using Game.Shell.Rewards;
using Game.Tests.Shell.Map;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Overview;

public sealed class StageOverviewTests
{
    /// <summary>
    /// Writes the stage to both modes' selections and to the home screen's current stage, so that
    /// they agree. This has to come before the screen opens and fills itself.
    /// </summary>
    private static StageOverviewController Open(MapTestHost t, int stage, CampaignModes mode = CampaignModes.Normal)
    {
        MapTestHost.Battle.CampaignModeSelected = mode;
        MapTestHost.Battle.StageIdSelected = MapTestHost.Battle.HardStageIdSelected = stage;
        Game.Shell.Home.HomeScreenController.CurrentSelectStageId = stage;
        return t.Open<StageOverviewController>(Features.StageOverview);
    }

    [Fact]
    public void EnemiesAreListedOnceInTheOrderTheyFirstAppearAndAnUnknownCodeIsSkippedAndLogged()
    {
        using var t = new MapTestHost();

        // The ids follow first appearance: bat 2, slime 1, dragon 4. The repeated bat and slime
        // add nothing, and the unknown code gives no entry.
        var screen = Open(t, 2);

        // bat, slime, bat | dragon, slime, ghost
        Assert.Equal([2, 1, 4], screen.Enemies.Select(e => e.EnemyId));
        Assert.All(screen.Enemies, e => Assert.NotNull(e.icon!.sprite));
        // Comparing with the hierarchy shows that the parent holds these entries, in this order,
        // and no others.
        Assert.Equal(screen.Enemies, screen._enemyOverviewParent!.GetComponentsInChildren<ItemEnemyOverview>());
        Assert.True(t.Log.Contains($"\"{MapTestHost.UnknownEnemyCode}\"", LogLevel.Warning));
    }

    [Fact]
    public void AStageWithoutASpawnPlanShowsNoWavesNorEnemiesAndIsLogged()
    {
        using var t = new MapTestHost();

        var screen = Open(t, 4);

        Assert.Empty(screen.WaveIcons);
        Assert.Empty(screen.Enemies);
        Assert.True(t.Log.Contains("Stage 4 has no spawn plan", LogLevel.Warning));
    }

    [Theory]
    [InlineData(0, "Bat")]
    [InlineData(2, "Dragon")]
    public void TappingAnEnemyNamesItAboveTheEntryInsideTheScreenAndNoIconMoves(int index, string name)
    {
        using var t = new MapTestHost();
        var enemies = Open(t, 2).Enemies;
        var entry = enemies[index];
        // ToArray takes the positions now; a lazy query would read them after the tap and compare
        // them with themselves. The tooltip joins the entries' parent, where it could push them
        // aside.
        var before = enemies.Select(e => e.transform.position).ToArray();

        entry.buttonClick!.onClick.Invoke();
        t.Host.Step(2);

        var tooltip = GameSystems._tooltipObject!.GetComponent<TooltipController>()!;
        Assert.Equal(name, tooltip._content!.text);
        Assert.Same(entry.transform.parent, tooltip.transform.parent);
        // TopMid, then 60 units down: the entry's height plus the gap above its centre, less 60.
        float height = ((RectTransform)entry.transform).rect.height;
        // Both positions are local to the same parent, so they compare directly. The net lift is
        // the height less 40: an entry 100 high would have its tooltip 60 above its centre.
        Assert.Equal(entry.transform.localPosition.Y + height + 20 - 60, tooltip.transform.localPosition.Y, 0.5f);
        Assert.Equal(before, enemies.Select(e => e.transform.position));
        // Corner 0 is the bottom left and corner 2 the top right, which gives the lower and upper
        // bounds for both axes.
        var screen = ((RectTransform)tooltip.GetComponentInParent<Engine.UI.Canvas>()!.rootCanvas.transform).GetWorldCorners();
        Assert.All(((RectTransform)tooltip.transform).GetWorldCorners(), corner =>
        {
            Assert.InRange(corner.X, screen[0].X, screen[2].X);
            Assert.InRange(corner.Y, screen[0].Y, screen[2].Y);
        });
    }

    // Stage 2 has a normal and a boss wave and a coin rush; stage 3 the same waves without a coin rush.
    [Theory]
    [InlineData(2, new[] { MapWaveTypes.Normal, MapWaveTypes.Boss, MapWaveTypes.CoinBonus }, new[] { 0, 1, -1 }, new[] { false, false, true })]
    [InlineData(3, new[] { MapWaveTypes.Normal, MapWaveTypes.Boss }, new[] { 0, 1 }, new[] { false, true })]
    public void TheWaveStripShowsEachWaveAndACoinRushAsOneMoreLastIcon(int stage, MapWaveTypes[] types, int[] slots, bool[] last)
    {
        using var t = new MapTestHost();

        var icons = Open(t, stage).WaveIcons;

        Assert.Equal(types, icons.Select(i => i.WaveType));
        // A coin rush has slot -1, as it is no wave of the spawn plan, and it takes the last-wave
        // flag from the boss: the boss is last on stage 3 but not on stage 2.
        Assert.Equal(slots, icons.Select(i => i.Slot));
        Assert.Equal(last, icons.Select(i => i.IsLastWave));
        // Each icon but the last shows its pass image.
        Assert.Equal(last.Select(l => !l), icons.Select(i => i._passImage!.gameObject.activeSelf));
        Assert.Equal(types.Select(type => "Images/WaveTypes/" + type), icons.Select(i => i._icon!.sprite!.name));
        Assert.All(icons, i => Assert.False(i._layoutCurrent!.gameObject.activeSelf));
    }

    [Theory]
    [InlineData(2, CampaignModes.Normal, "")]
    [InlineData(2, CampaignModes.Hard, "")]
    [InlineData(4, CampaignModes.Hard, "")]
    [InlineData(3, CampaignModes.Normal, "Meteor Shower\nBramble Field")]
    [InlineData(3, CampaignModes.Hard, "Meteor Shower\nBramble Field\nHard mode: instant kills have no effect on enemies.")]
    [InlineData(5, CampaignModes.Normal, "Meteor Shower\n{environment_0}")]
    [InlineData(6, CampaignModes.Hard, "")]
    public void TheModifiersPopupShowsOnlyWithTextAndTheHardLineComesLast(int stage, CampaignModes mode, string text)
    {
        using var t = new MapTestHost();

        var screen = Open(t, stage, mode);
        // Attribute values must be constants, so the localized text is put in here. Environment 0
        // gives no text alone or repeated, as on stages 2 and 6, but beside 1 on stage 5 it does
        // add its line. The hard line needs another line before it, so stages 2, 4 and 6 stay
        // empty in Hard mode.
        text = text.Replace("{environment_0}", GameSystems.Localize("environment_0"));

        Assert.Equal(text, screen._modifiersText!.text);
        Assert.Equal(text.Length > 0, screen._modifiersPopup!.activeSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheNameRewardsAndFirstClearPanelFollowTheStage(bool claimed, bool panelShown)
    {
        using var t = new MapTestHost();
        // Marked before opening, because the screen reads the claim as it fills.
        if (claimed) MapTestHost.Battle.FirstClearRewardClaimed.Add(2);

        var screen = Open(t, 2);

        // The shown number is the stage id less one, so stage 2 reads 1.
        Assert.Equal("1 Grassland", screen.textStageName!.text);
        Assert.Equal(panelShown, screen._firstClearPanel!.activeSelf);
        // Every reward shows, the gem with a drop rate of 0 too.
        Assert.Equal([100L, 5L], screen._itemsPreview!.GetItems().Select(cell => cell.GetItem()!.resNumber));
        // Stage 2's entry with stageStatus true supplies 200 and 10, and the one with false
        // supplies 100 and 5 above. These cells are filled even when the claim hides their panel.
        Assert.Equal([200L, 10L], screen._firstClearRewards!.GetItems().Select(cell => cell.GetItem()!.resNumber));
    }
}
