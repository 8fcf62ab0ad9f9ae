using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Texts;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// A reward cell of a seasonal gacha: the item, and below it either the draws made towards a milestone or the wins
/// left of a limited result; a milestone cell also carries its claim dot, its check mark and its tap.
/// </summary>
public class SeasonalPreviewCell : Behaviour
{
    public const string QuantityKey = "xmas_quantity";
    public const string BelowColour = "FF6666";
    public const string ReachedColour = "FFF1CC";

    public IconView? _item;
    public GameObject? _limitedObject;
    public Text? _limitedText;
    public Button? _button;
    public GameObject? _dot;
    public GameObject? _check;

    /// <summary>Whether the wins left are shown under every row, limited or not.</summary>
    public bool _alwaysShowLimit;

    [NonSerialized] private Action? _onTap;
    [NonSerialized] private bool _wired;

    public void InitData(Resource reward)
    {
        SeasonalScreens.ShowReward(_item, reward);
        _limitedObject?.SetActive(false);
        _dot?.SetActive(false);
        _check?.SetActive(false);
    }

    /// <summary>"drawn/milestone", the drawn count red while below the milestone.</summary>
    public void ShowMilestone(int drawCount, int milestone)
    {
        _limitedObject?.SetActive(true);
        if (_limitedText == null) return;
        string colour = drawCount < milestone ? BelowColour : ReachedColour;
        _limitedText.text = string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}</color>/{2}", colour, drawCount, milestone);
    }

    /// <summary>The wins left of the row this run, after "xmas_quantity".</summary>
    public void ShowLimit(SeasonalGachaRow row, int won)
    {
        _limitedObject?.SetActive(_alwaysShowLimit || row.Kind == SeasonalGachaKind.Limited);
        if (_limitedText == null) return;
        _limitedText.text = GameSystems.Localize(QuantityKey, LocalizeCategory.Common) + " "
            + (row.LimitTimes - won).ToString(CultureInfo.CurrentCulture) + "/" + row.LimitTimes.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>The dot, the check and the tap of a milestone; the tap runs only while <paramref name="onClaim"/> is given.</summary>
    public void SetClaim(bool canClaim, bool claimed, Action? onClaim)
    {
        _dot?.SetActive(canClaim);
        _check?.SetActive(claimed);
        _onTap = canClaim ? onClaim : null;
        if (_wired || _button == null) return;
        _wired = true;
        _button.onClick.AddListener(() => _onTap?.Invoke());
    }
}
