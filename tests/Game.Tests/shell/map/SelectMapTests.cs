/*
 * Opens the map selection screen over the small campaign of MapTestHost and checks its tiles, its
 * locks and the stage that a choice stores. Each test sets the saved progress first, opens the
 * screen, and then acts through a tile or the select button. Results are read back from the battle
 * save, the select event, the log and whether the screen is still open.
 */
using Engine.Logging;
using Game.Shell.Map;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Map;

public sealed class SelectMapTests
{
    /// <summary>
    /// Walks the map indices in order and keeps those whose list item is currently shown and
    /// carries a MapElement, so positions in the result match map indices only while no earlier
    /// item is skipped.
    /// </summary>
    private static List<MapElement> Tiles(SelectMapController screen)
    {
        var tiles = new List<MapElement>();
        for (int i = 0; i < screen.AllMaps.Count; i++)
            if (screen._scrollView!.GetShownItemByItemIndex(i)?.GetComponent<MapElement>() is { } tile) tiles.Add(tile);
        return tiles;
    }

    // Map 1 holds stages 2–6, map 2 stages 7–11; the next stage to play is one past the highest cleared.
    [Theory]
    [InlineData(CampaignModes.Normal, 0, 9, true, false)]
    [InlineData(CampaignModes.Normal, 5, 0, true, false)]
    [InlineData(CampaignModes.Normal, 6, 0, true, true)]
    [InlineData(CampaignModes.Hard, 9, 0, true, false)]
    [InlineData(CampaignModes.Hard, 0, 6, true, true)]
    public void TilesLockBeyondTheProgressOfTheSelectedCampaignMode(CampaignModes mode, int normalCleared, int hardCleared,
        bool firstOpen, bool secondOpen)
    {
        using var t = new MapTestHost();
        // Only the selected mode's progress counts: 5 cleared makes stage 6 next, short of map 2's
        // first stage 7, while 6 cleared opens it. The 9 in the other mode changes nothing.
        MapTestHost.Battle.CampaignModeSelected = mode;
        MapTestHost.Battle.StageCompleteHighestId = normalCleared;
        MapTestHost.Battle.HardCompleteHighestId = hardCleared;

        var tiles = Tiles(t.Open<SelectMapController>(Features.SelectMap));

        Assert.Equal([1, 2], tiles.Select(tile => tile.MapId));
        Assert.Equal([!firstOpen, !secondOpen], tiles.Select(tile => tile.panelLock!.activeSelf));
        Assert.Equal([!firstOpen, !secondOpen], tiles.Select(tile => tile._thumbnailEffect!.enabled));
    }

    [Fact]
    public void TheFirstTileReadsItsNumberADashAndTheMapName()
    {
        using var t = new MapTestHost();

        var tiles = Tiles(t.Open<SelectMapController>(Features.SelectMap));

        // The number is that of the map's first stage less one, not the map id: map 2 starts at
        // stage 7 and so reads 6.
        Assert.Equal(["1 - Grassland", "6 - Dark Forest"], tiles.Select(tile => tile.textMapName!.text));
        Assert.All(tiles, tile => Assert.NotNull(tile._mapThumbnail!.sprite));
    }

    [Theory]
    [InlineData(CampaignModes.Normal)]
    [InlineData(CampaignModes.Hard)]
    public void AnOpenTileSelectsTheFirstStageOfItsMapTellsTheHomeScreenAndCloses(CampaignModes mode)
    {
        using var t = new MapTestHost();
        MapTestHost.Battle.CampaignModeSelected = mode;
        // With 8 cleared, stage 9 is next and map 2 is open. The selection starts at 9, inside
        // that same map, so the click has to move it back to the first stage, 7.
        MapTestHost.Battle.StageCompleteHighestId = MapTestHost.Battle.HardCompleteHighestId = 8;
        MapTestHost.Battle.StageIdSelected = MapTestHost.Battle.HardStageIdSelected = 9;
        int selectMap = 0;
        t.Host.Context.Events.Subscribe(MapElement.SelectMapEvent, () => selectMap++);
        var tiles = Tiles(t.Open<SelectMapController>(Features.SelectMap));

        tiles[1].buttonClick!.onClick.Invoke();

        Assert.Equal(7, Game.Data.Saves.PlayerDataManager.BattleData.GetStageIdSelected());
        Assert.Equal(1, selectMap);
        Assert.False(MapTestHost.IsOpen(Features.SelectMap));
        // Stored: the choice survives a reload of the module.
        Game.Data.Saves.PlayerDataManager.BattleData.Load();
        // Battle fetches the save data on each read, so this sees the values as loaded, in the
        // field of the mode being tested.
        Assert.Equal(7, mode == CampaignModes.Hard ? MapTestHost.Battle.HardStageIdSelected : MapTestHost.Battle.StageIdSelected);
    }

    [Fact]
    public void ALockedTileSaysSoAndChangesNothingThenSelectTakesTheOpenTileOnTop()
    {
        using var t = new MapTestHost();
        // With 3 cleared the next stage is 4, which opens map 1 (2 to 6) and leaves map 2 locked.
        MapTestHost.Battle.StageCompleteHighestId = 3;
        MapTestHost.Battle.StageIdSelected = 4;
        int selectMap = 0;
        t.Host.Context.Events.Subscribe(MapElement.SelectMapEvent, () => selectMap++);
        var tiles = Tiles(t.Open<SelectMapController>(Features.SelectMap));

        tiles[1].Click();

        Assert.True(t.Log.Contains("This map is locked."));
        Assert.Equal(4, MapTestHost.Battle.StageIdSelected);
        Assert.Equal(0, selectMap);
        Assert.True(MapTestHost.IsOpen(Features.SelectMap));

        var screen = tiles[0].GetComponentInParent<SelectMapController>()!;
        // Stage 4 put map 1 at the top, so the button takes that tile and the selection moves from
        // 4 to 2.
        screen._selectButton!.onClick.Invoke();
        Assert.Equal(2, MapTestHost.Battle.StageIdSelected);
        Assert.Equal(1, selectMap);
        // Still one entry, the one from the locked tile, so the button did not try map 2.
        Assert.Single(t.Log.Entries, entry => entry.Message.Contains("This map is locked."));
    }

    [Fact]
    public void TheListOpensWithTheSelectedStagesMapAtTheTopAndSelectTakesThatTile()
    {
        using var t = new MapTestHost(mapCount: 8);
        // Stage 41 is next, the last of map 8, so all eight active maps are open. Stage 24 lies in
        // map 5 (22 to 26), which is index 4.
        MapTestHost.Battle.StageCompleteHighestId = 40;
        MapTestHost.Battle.StageIdSelected = 24;

        var screen = t.Open<SelectMapController>(Features.SelectMap);

        var list = screen._scrollView!;
        // MapTestHost writes mapCount + 1 rows, the last one inactive, which makes nine here.
        Assert.Equal(9, list.ItemTotalCount);
        var item = list.GetShownItemByItemIndex(4)!;
        Assert.Equal(5, item.GetComponent<MapElement>()!.MapId);
        var rect = item.rectTransform;
        // The anchored position is that of the pivot, so height times (1 - pivot.Y) is added to
        // reach the top edge: nothing for a pivot of 1, half the height for 0.5. The content's own
        // offset then turns this into a distance from the view's top, where 0 is flush.
        float itemTopInView = rect.anchoredPosition.Y + rect.sizeDelta.Y * (1 - rect.pivot.Y) + list.scrollRect!.content!.anchoredPosition.Y;
        Assert.Equal(0f, itemTopInView, 0.5f);

        // Map 5 fills the top of the view, under the focus point; map 6 below it is not taken.
        screen._selectButton!.onClick.Invoke();

        Assert.Equal(22, MapTestHost.Battle.StageIdSelected);
        Assert.False(t.Log.Contains("no item template", LogLevel.Warning));
    }
}
