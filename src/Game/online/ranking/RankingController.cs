/*
 * Loads one ranking board and shows it in a recycling list, with the player's own row beneath.
 * LoadData fixes the mode and stage in _thisData, then CampaignRanking or DungeonRanking writes
 * the title and starts the matching fill routine. That routine awaits the board, stores it, calls
 * ShowBoard and fills the own row. The list calls back into OnInitData, which reads the stored
 * board of the current mode, so _thisData and the board must be set before the list is started.
 */
using System.Globalization;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Maps;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes;
using Game.Modes.Dungeon;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>
/// The ranking screen: the campaign board of the stage selected at home in the current campaign mode, or, opened over
/// the dungeon screen, the board of the player's league; the player's own row sits under the list.
/// </summary>
public sealed class RankingController : FeatureBaseController
{
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";
    public const string LeagueKey = "league";
    public const string LeagueNameKey = "dungeon_league_";

    public Text? _mapName;
    public LoopListView? _scrollView;
    public GameObject? _loadingAnim;
    public GameObject? _cooldownLayout;
    public RankingItemController? _myRanking;

    /// <summary>
    /// Set by LoadData before a fill starts; its Mode also decides which of the two board lists
    /// Rows and OnInitData read.
    /// </summary>
    [NonSerialized] public RankingProperty? _thisData;
    [NonSerialized] private bool _isClose;
    [NonSerialized] public List<RankingModel>? _campaignRankingData;
    [NonSerialized] public List<DungeonRankingModel>? _dungeonRankingData;

    /// <summary>Set once the board was asked for and answered (also with nothing).</summary>
    [NonSerialized] public bool Loaded;

    public override void LoadData()
    {
        base.LoadData();
        // An active dungeon screen wins over the campaign mode, whatever that is set to; without
        // it, Hard gives the hard board and every other campaign mode the normal one.
        var mode = UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Dungeon) ? RankingModes.Dungeon
            : PlayerDataManager.BattleData.dataBase.CampaignModeSelected == CampaignModes.Hard ? RankingModes.CampaignHard
            : RankingModes.CampaignNormal;
        _thisData = new RankingProperty(mode, HomeScreenController.CurrentSelectStageId);
        if (mode == RankingModes.Dungeon)
        {
            // The caption in this layout is hidden for the league board; the campaign branch
            // leaves it as built.
            if (_cooldownLayout != null) _cooldownLayout.SetActive(false);
            DungeonRanking();
        }
        else
        {
            CampaignRanking();
        }
    }

    /// <summary>
    /// The passed data is ignored: the board follows from the active screens and the home
    /// selection.
    /// </summary>
    public override void LoadData(object data) => LoadData();

    public void CampaignRanking()
    {
        // A stage that belongs to no known map ends here, before a title is written or a board
        // requested.
        if (_thisData == null || DataManager.MapStages?.GetMapByStageId(_thisData.Stage) is not { } map) return;
        if (_mapName != null)
            _mapName.text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", HomeStageSelection.ShownNumber(_thisData.Stage),
                GameSystems.Localize(MapStagesCollection.MapNameKey(map.mapId), LocalizeCategory.Map));
        FillCampaignData().Forget();
    }

    public void DungeonRanking()
    {
        // League 3 gives the localized "league" text, then " 3 - ", then the text under
        // "dungeon_league_3".
        int league = DungeonManager.GetCurrentLeague();
        if (_mapName != null)
            _mapName.text = GameSystems.Localize(LeagueKey, LocalizeCategory.Common) + " " + league.ToString(CultureInfo.InvariantCulture) + " - " +
                GameSystems.Localize(LeagueNameKey + league.ToString(CultureInfo.InvariantCulture), LocalizeCategory.Common);
        FillDungeonData().Forget();
    }

    public async Task FillCampaignData()
    {
        // Held in a local across the await, so the own row is built from the same mode and stage
        // the board was requested for, even if _thisData is replaced meanwhile. LoadData must have
        // run first.
        var props = _thisData!;
        var board = await RankingManager.GetRanking(props);
        // The screen can be destroyed while the request runs; its fields and texts must not be
        // touched after that.
        if (!IsAliveRef(this)) return;
        // Stored before ShowBoard, because the list started there reads its rows from this field.
        _campaignRankingData = board;
        ShowBoard(board?.Count);
        if (board == null) return;
        string? own = PlayerDataManager.Account.AccountId;
        // A zero-based place, or -1 when the player has no row on the board; RankingItemController
        // adds 1 for display.
        int place = board.FindIndex(row => row.AccountId == own);
        if (place >= 0)
        {
            _myRanking?.InitData(board[place], place);
            return;
        }
        // Off the board, the own row is made from local data: the saved best for this mode and
        // stage, or 0 when none is saved. The place -1 makes the row show "> 100".
        var bests = props.Mode == RankingModes.CampaignHard ? PlayerDataManager.Ranking.dataBase.RankingCampaignHard
            : PlayerDataManager.Ranking.dataBase.RankingCampaignNormal;
        _myRanking?.InitData(new RankingModel
        {
            AccountId = own,
            AccountName = PlayerDataManager.Account.AccountName,
            Mode = (int)props.Mode,
            Stage = props.Stage,
            Points = bests != null && bests.TryGetValue(props.Stage, out long best) ? best : 0,
            HeroId = DungeonManager.GetHeroSelected(),
            PetId = PetManager.GetPetSelected(),
        }, -1);
    }

    public async Task FillDungeonData()
    {
        // Same order as in FillCampaignData: check the screen is alive, store the board, start the
        // list, then fill the own row.
        var board = await DungeonManager.GetRanking();
        if (!IsAliveRef(this)) return;
        _dungeonRankingData = board;
        ShowBoard(board?.Count);
        if (board == null) return;
        string? own = PlayerDataManager.Account.AccountId;
        int place = board.FindIndex(row => row.AccountId == own);
        if (place >= 0)
        {
            _myRanking?.InitData(board[place], place);
            return;
        }
        // Off the league board, the points come from the current dungeon milestone instead of a
        // saved best per stage.
        _myRanking?.InitData(new DungeonRankingModel
        {
            AccountId = own,
            AccountName = PlayerDataManager.Account.AccountName,
            League = DungeonManager.GetCurrentLeague(),
            Points = DungeonManager.CurrentMilestone,
            HeroId = DungeonManager.GetHeroSelected(),
            PetId = PetManager.GetPetSelected(),
        }, -1);
    }

    // The loading mark goes; without a board (no connection) the list and the own row stay empty.
    private void ShowBoard(int? rows)
    {
        // Set before the null check, so a request that brought no board also counts as answered.
        Loaded = true;
        if (_loadingAnim != null) _loadingAnim.SetActive(false);
        if (rows is not { } count) return;
        if (_myRanking != null) _myRanking.gameObject.SetActive(true);
        // One item more than the rows, for the bottom spacer: a board of 100 has rows at 0 to 99
        // and the spacer at 100. An empty board still has that one item.
        _scrollView?.InitListView(count + 1, OnInitData);
    }

    /// <summary>
    /// Zero while the current mode's board is missing, which keeps OnInitData from indexing a null
    /// list.
    /// </summary>
    private int Rows => _thisData?.Mode == RankingModes.Dungeon ? _dungeonRankingData?.Count ?? 0 : _campaignRankingData?.Count ?? 0;

    /// <summary>The list's item builder: a row per board entry, the spacers around them, nothing while the screen closes.</summary>
    public LoopListItem? OnInitData(LoopListView list, int index)
    {
        if (_isClose) return null;
        // Indexes below 0 belong to the top spacer; a list without that template gets no item
        // there.
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        if (index >= Rows) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        // The first template is the row, so whoever fills itemTemplates must add it before the
        // spacers.
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        var row = item != null ? item.GetComponent<RankingItemController>() : null;
        if (row == null) return item;
        // The list is not null here: index is below Rows, and Rows is 0 for a missing board.
        if (_thisData?.Mode == RankingModes.Dungeon) row.InitData(_dungeonRankingData![index], index);
        else row.InitData(_campaignRankingData![index], index);
        return item;
    }

    public override void CloseMe(Action? completeAction = null)
    {
        // Raised before the base close, so a list that asks for items during the closing gets
        // null.
        _isClose = true;
        base.CloseMe(completeAction);
    }
}
