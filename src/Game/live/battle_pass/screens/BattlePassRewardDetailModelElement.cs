/*
 * Draws one level's row by comparing its level with the current one, then passes each tier's
 * reward and claimed state to that tier's tile. InitData does all of it and can be called again
 * with another row, since it sets each part both ways. The tiles work out their own locks and
 * dots.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config.Features.BattlePass;

namespace Game.Live.BattlePass.Screens;

/// <summary>One level of the pass list: its number, lit once reached, and one tile per tier.</summary>
public sealed class BattlePassRewardDetailModelElement : Behaviour
{
    public GameObject? _backgroundOn, _backgroundOff;
    public GameObject? _lineOn, _lineOff;
    public Text? _levelText;
    public GameObject? _bottomBar;
    public BattlePassItemPreviewController?[] _itemPreview = new BattlePassItemPreviewController?[3];

    [NonSerialized] private BattlePassRewardModel _thisData;

    public int Level => _thisData.level;

    public void InitData(BattlePassRewardModel row)
    {
        _thisData = row;
        int current = BattlePassManager.LevelControl.Level;
        if (_levelText != null) _levelText.text = row.level.ToString(CultureInfo.InvariantCulture);
        bool reached = current >= row.level;
        _backgroundOn?.SetActive(reached);
        _backgroundOff?.SetActive(!reached);
        _lineOn?.SetActive(reached);
        _lineOff?.SetActive(!reached);
        // Marks the current level's row alone: at level 5, rows 1 to 5 are lit and only row 5 has
        // the bar.
        _bottomBar?.SetActive(current == row.level);
        var rewards = row.rewards ?? Array.Empty<BattlePassRewardDetailModel>();
        for (int i = 0; i < _itemPreview.Length; i++)
        {
            // The slot index is the tier's number, so tiles and the row's rewards must both be
            // ordered Recruit, Hero, Legend. A tier without a reward entry gets null, and its tile
            // shows no picture or amount.
            var tier = (BattlePassPackTypes)i;
            _itemPreview[i]?.InitData(tier, row.level, i < rewards.Length ? rewards[i] : null, BattlePassManager.IsClaimed(tier, row.level));
        }
    }
}
