/*
 * Shows one prize on the lucky draw board and answers taps on it. The screen calls InitData once
 * on each copied cell, which resolves the prize to what this player would get and keeps it in
 * _reward for the later calls. After a draw the screen calls RefreshChecked and then ShowResult on
 * the drawn cell. Until InitData has run, _reward is null and both ShowResult and OnClick do
 * nothing.
 */
using System.Globalization;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.LuckyDraw;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Live.LuckyDraw;

/// <summary>One prize of the lucky draw board: its rarity frame, icon, amount or hero name, the check mark once drawn and the glow of an epic or legendary prize.</summary>
public sealed class LuckyDrawItemController : Behaviour
{
    public Image? _background;
    public Image? _icon;
    public GameObject? _checkedImg;
    public Text? _itemQuantity;
    public GameObject? _epicFx;
    public GameObject? _legendFx;

    [NonSerialized] public LuckyDrawRewardModel _thisData;
    [NonSerialized] public Resource? _reward;

    protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(OnClick);

    public void InitData(LuckyDrawRewardModel row)
    {
        // Stored first because RefreshChecked, called further down, reads the id from it.
        _thisData = row;
        // Resolved once, before the draw: a hero not owned at this point stays a hero in _reward
        // after the draw grants it, so ShowResult still opens the unlock screen. One already owned
        // normally arrives here as shards.
        _reward = LuckyDrawManager.ValidResource(row);
        if (_background != null)
        {
            // A rarity without a frame sprite keeps the template's sprite; the colour is applied
            // either way.
            var frame = PlayerResource.GetItemBackground(row.rarity);
            if (frame != null) _background.sprite = frame;
            _background.color = LuckyDrawArt.RarityColour(row.rarity);
        }
        if (_icon != null) _icon.sprite = PlayerResource.GetResImage(_reward);
        // A hero shows its localized name, or the text for an empty key if its config row is
        // missing; a reward of 50 shows "x50".
        if (_itemQuantity != null)
            _itemQuantity.text = _reward.resType == ResourceTypes.Hero
                ? GameSystems.Localize(Hero(_reward.resId)?.name ?? "", LocalizeCategory.Hero)
                : "x" + _reward.resNumber.ToString(CultureInfo.InvariantCulture);
        RefreshChecked();
        // Exact matches, not thresholds: a Divine prize lights neither glow.
        _epicFx?.SetActive(row.rarity == ItemRarities.Epic);
        _legendFx?.SetActive(row.rarity == ItemRarities.Legend);
    }

    public void RefreshChecked() => _checkedImg?.SetActive(LuckyDrawManager.IsClaimed(_thisData.id));

    /// <summary>What the drawn prize opens: a new hero its unlock screen, anything else the reward popup.</summary>
    public void ShowResult()
    {
        if (_reward == null) return;
        if (_reward.resType == ResourceTypes.Hero) _ = UIManager.Instance.Show(Features.UnlockHero, UIManager.UIGroupName.Modal_Container, false, _reward.resId);
        else GameSystems.ShowRewardPopup(new List<Resource> { _reward });
    }

    public void OnClick()
    {
        if (_reward == null) return;
        if (_reward is ItemJewelResource jewel)
        {
            _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, new JewelDetailRequest(jewel, false));
            return;
        }
        // A hero without a config row falls through to the tooltip, like an ordinary resource.
        if (_reward.resType == ResourceTypes.Hero && Hero(_reward.resId) is { } hero)
        {
            _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, hero);
            return;
        }
        var rect = (RectTransform)transform;
        // The offset is a quarter of the cell's height downwards, so -50 for a cell 200 high.
        GameSystems.ShowTooltip(rect, PlayerResource.GetResName(_reward) ?? "", TooltipAlignment.TopMid, 0, -rect.rect.height / 4);
    }

    /// <summary>
    /// A row whose id is 0 or less counts as missing, so callers need only a null check.
    /// </summary>
    private static HeroesModel? Hero(int id) => DataManager.Get<HeroesCollection>()?.GetById(id) is { id: > 0 } row ? row : null;
}
