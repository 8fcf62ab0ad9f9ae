/*
 * Shows one held skill or passive on top of the shared item cell it inherits from. InitData lets
 * the base fill the cell and, for a passive, draws the skills it evolves in small icons; InitNull
 * turns the same cell into an empty slot. Evolution icons are hidden before new ones are shown, so
 * a refilled cell keeps none from its former item. A tap reads the item held at that moment and
 * shows its localized name.
 */
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>The icon of a held skill or passive in battle; a tap names it, and a passive also shows the skills it evolves.</summary>
public sealed class BattleLevelUpSkillItemController : ItemElementController
{
    /// <summary>
    /// Entries may be null. What gets shown or hidden is each icon's parent holder, not the icon
    /// itself.
    /// </summary>
    public Image?[] _evoIcons = Array.Empty<Image?>();

    /// <summary>The skill or passive the icon shows; null for an empty slot.</summary>
    public Resource? ShownItem => _thisItem;

    public override void InitData(Resource? item, bool isViewOnly = false, bool viewQuantity = true, bool showRemaining = false,
        float scale = 1f, Action? onClickAction = null, bool showLevel = true, bool isShowChecked = false,
        bool showFullQuantity = false, bool showNotif = false)
    {
        base.InitData(item, isViewOnly, viewQuantity, showRemaining, scale, onClickAction, showLevel, isShowChecked, showFullQuantity, showNotif);
        if (item == null) return;
        HideEvoIcons();
        if (item.resType == ResourceTypes.Book)
        {
            // The loop ends at the shorter list: with four icons, a fifth evolved skill is not
            // drawn.
            var evolves = BattleLevelUpElementController.EvolvedBy(item.resId);
            for (int i = 0; i < evolves.Count && i < _evoIcons.Length; i++)
            {
                if (_evoIcons[i] is not { } icon) continue;
                icon.transform.parent?.gameObject.SetActive(true);
                icon.sprite = PlayerResource.GetSkillImage(evolves[i]);
            }
        }
        if (_itemButton != null)
        {
            _itemButton.interactable = true;
            // Clearing first keeps one handler however often the cell is refilled.
            _itemButton.onClick.RemoveAllListeners();
            _itemButton.onClick.AddListener(OnClickItem);
        }
    }

    public override void InitNull()
    {
        base.InitNull();
        HideEvoIcons();
        if (_itemButton != null) _itemButton.interactable = false;
    }

    public override void OnClickItem()
    {
        var item = _thisItem;
        if (item == null) return;
        string text = item.resType == ResourceTypes.Book
            ? GameSystems.Localize("passive_" + item.resId + "_name", LocalizeCategory.Passive)
            : GameSystems.Localize("skill_" + item.resId + "_name", LocalizeCategory.Skill);
        GameSystems.ShowTooltip((RectTransform)transform, text, TooltipAlignment.TopMid);
    }

    private void HideEvoIcons()
    {
        foreach (var icon in _evoIcons) icon?.transform.parent?.gameObject.SetActive(false);
    }
}
