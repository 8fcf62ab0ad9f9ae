/*
 * Fills one row of the league preview from its table row, comparing the row's id with the player's
 * league to set the highlight and the line.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Config.Features.Dungeon;

namespace Game.Modes.Dungeon;

/// <summary>One league of the preview: number, name, its merged rewards, the highlight on the player's league and the two halves of the line joining the rows.</summary>
public sealed class DungeonLeaguePreviewItemController : Behaviour
{
    public const string LeagueKeyPrefix = "dungeon_league_";

    public Text? _leagueLevel;
    public Text? _leagueName;
    public ItemPreviewController? _rewardsPreview;
    public Slider? _progressSliderTop;
    public Slider? _progressSliderBot;
    public GameObject? _fxCurrentLeague;

    [NonSerialized] public DungeonLeagueModel _thisData;

    public void InitData(DungeonLeagueModel row, bool isLast)
    {
        _thisData = row;
        int mine = DungeonManager.GetCurrentLeague();
        string id = row.id.ToString(CultureInfo.InvariantCulture);
        if (_leagueLevel != null) _leagueLevel.text = id;
        if (_leagueName != null) _leagueName.text = GameSystems.Localize(LeagueKeyPrefix + id);
        // The rewards come from the dictionary that InitRewardsPreview builds; a league missing
        // from it passes null instead of throwing.
        _rewardsPreview?.InitData(DungeonManager.LeagueRewardsPreview.TryGetValue(row.id, out var rewards) ? rewards.ToArray() : null, isViewOnly: true, useAnim: false);
        _fxCurrentLeague?.SetActive(row.id == mine);
        if (_progressSliderBot != null)
        {
            // League 1 is the bottom row, so no line leads down from it. For a player in league 3,
            // row 2 has both halves filled, row 3 only the bottom half and row 4 neither, so the
            // line ends at the player's row.
            _progressSliderBot.gameObject.SetActive(row.id != 1);
            _progressSliderBot.value = mine >= row.id ? 1 : 0;
        }
        if (_progressSliderTop != null)
        {
            _progressSliderTop.gameObject.SetActive(!isLast);
            _progressSliderTop.value = row.id < mine ? 1 : 0;
        }
    }
}
