/*
 * Plays through the bulk merge screen with simulated taps and drags, from the gem cutter page to
 * the merged stacks. Tests fill the inventory first, since the page refuses to open the screen
 * without a free pair below level 6, and then call Open. From there a test may drag to another
 * entry, switches on a level and taps merge. It then checks the jewel counts in the inventory
 * along with the entries and toggles that the screen rebuilt from them.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Equipment;
using Game.Equipment.GemCutter;
using Game.Equipment.GemCutter.Screens;
using Game.Equipment.Screens;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.GemCutter;

/// <summary>The bulk merge screen opened from the gem cutter page over the shipped tables (jewels 100, 101 and 102).</summary>
public sealed class GemCutterBulkMergeTests : IDisposable
{
    /// <summary>
    /// Register is static because a field initializer can't refer to instance members.
    /// </summary>
    private readonly ScreenTestHost t = new(Register, withSaves: true, withOverlay: true);
    private readonly RecordingToasts toasts = new();

    public GemCutterBulkMergeTests()
    {
        DataServices.Toasts = toasts;
        DataServices.Equipment = new SlotEquipmentServices();
        PlayerDataManager.PlayerResource.AddHero(1);
        EquipmentManager.TabSelected = EquipmentTabPages.GemCutter;
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Both screens are needed: Open starts on the gem cutter page and reaches the bulk merge
    /// screen through that page's button.
    /// </summary>
    private static void Register(TemplateRegistry templates)
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        GemCutterTemplate.Register(templates);
        GemCutterBulkMergeTemplate.Register(templates);
    }

    private static List<Resource> Items => PlayerDataManager.PlayerResource.dataBase.Items!;

    private static ItemJewelResource Stack(int jewelId, int level, long count)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, jewelId, count) { Level = level };
        Items.Add(stack);
        return stack;
    }

    /// <summary>
    /// Sums the sizes of matching stacks and gives 0 when there is none, so a used-up stack and a
    /// missing one read the same.
    /// </summary>
    private static long Count(int jewelId, int level) =>
        Items.OfType<ItemJewelResource>().Where(j => j.resId == jewelId && j.Level == level).Sum(static j => j.resNumber);

    private static string Stored() => PlayerDataManager.PlayerResource.GetDataJson();

    /// <summary>
    /// Set by Open and null until then; kept so that a test can check the page underneath after the
    /// screen has closed.
    /// </summary>
    private GemCutterController page = null!;

    /// <summary>
    /// Goes through the page's button as a player would and gives the screen half a second to
    /// appear. It throws if the button was refused, for example when no stack holds a free pair.
    /// </summary>
    private GemCutterBulkMergeController Open()
    {
        page = EquipmentPages.Open<GemCutterController>(t, GemCutterTemplate.Name);
        Tap(GemCutterTemplate.BulkMergeName);
        t.Seconds(0.5f);
        return EngineObject.FindObjectOfType<GemCutterBulkMergeController>() ?? throw new InvalidOperationException("The bulk merge screen did not open.");
    }

    private void Tap(string name)
    {
        t.Tap(name);
        t.Host.Step(2);
    }

    /// <summary>
    /// Levels count from 1 and the toggle array from 0. The tap flips the toggle, so it has to be
    /// visible and off beforehand; the last check catches one that was already on.
    /// </summary>
    private void SwitchOn(GemCutterBulkMergeController screen, int level)
    {
        Assert.True(screen._levelSelected[level - 1]!.gameObject.activeSelf);
        Tap(GemCutterBulkMergeTemplate.LevelName(level));
        Assert.True(screen._levelSelected[level - 1]!.isOn);
    }

    // Drags the list one entry to the left per step and lets it snap.
    private void DragEntries(GemCutterBulkMergeController screen, int entries)
    {
        var corners = ((RectTransform)screen._mLoopListView!.transform).GetWorldCorners();
        var middle = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        // The distance per entry is a share of the list's measured width, 260/860 or about 30%, so
        // the drag fits whatever size the list has on screen.
        float step = (corners[2].X - corners[0].X) * 260f / 860f;
        t.Host.Input().Drag(middle, middle - new Vector2(step * entries, 0), 60);
        t.Seconds(1.5f);
    }

    [Fact]
    public void TheListHoldsEveryIdFirstThenEachIdWithItsLevelsAndShowsTheCentredEntrysToggles()
    {
        Stack(100, 1, 2);
        Stack(101, 1, 3);
        Stack(100, 2, 2);
        // Four jewels hold two pairs, yet level 6 isn't offered. The single jewel of 102 below has
        // no partner, so that id gets no entry at all.
        Stack(100, 6, 4);
        Stack(102, 3, 1);

        var screen = Open();

        Assert.Equal([(-1, new List<int> { 1, 2 }), (100, new List<int> { 1, 2 }), (101, new List<int> { 1 })],
            screen.Entries.Select(static e => (e.JewelId, e.Levels)));
        Assert.Equal(0, screen.SelectedIndex);
        Assert.Equal(GameSystems.Localize(GemCutterBulkMergeController.AllKey, LocalizeCategory.Equipment), screen._jewelName!.text);
        // The centred entry stands for every id and offers levels 1 and 2, so the first two of the
        // five toggles are visible.
        Assert.Equal([true, true, false, false, false], screen._levelSelected.Select(static toggle => toggle!.gameObject.activeSelf));
    }

    [Fact]
    public void MergingEveryIdAtLevelOneMergesEachStackOnceAndNothingHappensWithEveryShownToggleOff()
    {
        Stack(100, 1, 5);
        Stack(101, 1, 2);
        Stack(100, 2, 2);
        var screen = Open();
        string before = Stored();

        // No level is switched on yet, so this tap has to leave the stored data as it was.
        Tap(GemCutterBulkMergeTemplate.MergeName);
        Assert.Equal(before, Stored());

        SwitchOn(screen, 1);
        Tap(GemCutterBulkMergeTemplate.MergeName);

        Assert.Equal(1, Count(100, 1));
        // Five level-1 jewels make two pairs and leave one over. The two results join the two
        // jewels already at level 2, which weren't merged themselves because their level is off.
        Assert.Equal(4, Count(100, 2));
        Assert.Equal(0, Count(101, 1));
        Assert.Equal(1, Count(101, 2));
        // Only the grown level-2 stack of 100 has a free pair now; the hidden level-1 toggle keeps its state.
        Assert.Equal([(-1, new List<int> { 2 }), (100, new List<int> { 2 })], screen.Entries.Select(static e => (e.JewelId, e.Levels)));
        Assert.False(screen._levelSelected[0]!.gameObject.activeSelf);
        Assert.True(screen._levelSelected[0]!.isOn);
    }

    [Fact]
    public void TheEntryOnTheFocusPointIsTheOneNamedAndMerged()
    {
        Stack(100, 1, 2);
        Stack(101, 1, 2);
        Stack(102, 1, 2);
        var screen = Open();

        DragEntries(screen, 2);

        // Index 0 is the entry for every id and index 1 is jewel 100, so two steps land on 101.
        // The merge must then leave the equal pairs of 100 and 102 alone.
        Assert.Equal(2, screen.SelectedIndex);
        Assert.Equal(GameSystems.Localize("item_101", LocalizeCategory.Equipment), screen._jewelName!.text);
        SwitchOn(screen, 1);
        Tap(GemCutterBulkMergeTemplate.MergeName);
        Assert.Equal(2, Count(100, 1));
        Assert.Equal(1, Count(101, 2));
        Assert.Equal(2, Count(102, 1));
    }

    [Fact]
    public void TheScreenClosesWhenNothingIsLeftAndThePageShowsTheNewStacks()
    {
        // Three jewels give one merge and leave a single level-5 jewel, which has no partner.
        Stack(101, 5, 3);
        var screen = Open();
        SwitchOn(screen, 5);

        Tap(GemCutterBulkMergeTemplate.MergeName);
        t.Seconds(0.5f);

        // A level-6 result is never offered again, so nothing is left to merge.
        Assert.False(ScreenTestHost.IsOpen(Features.GemCutterBulkMerge));
        Assert.Equal(1, Count(101, 6));
        Assert.Equal(1, Count(101, 5));
        // The page lies under the closed screen and was not opened again, so it must have picked
        // up the new stack by itself.
        Assert.Contains(page.JewelItems, static j => j.resId == 101 && j.Level == 6);
        Assert.True(ScreenTestHost.TouchOn);
    }
}
