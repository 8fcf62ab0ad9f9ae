/*
 * Turns one effect or cost into a rich text line and an icon. InitData first works out the lock
 * state, colour tags and rarity note, then builds the text by mechanic type, and finally lets a
 * skill or set icon replace the one chosen before. InitUpgardeData is the separate entry for a
 * scroll price and uses none of that. Both write through SetText and SetIcon, which tolerate
 * missing views.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Data.Texts;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>One row of the item detail: an icon and a rich text for a stat, skill or passive effect, a set bonus or
/// the scroll cost of the next upgrade.</summary>
/// <remarks>An effect the item's rarity does not reach yet is dimmed and names the rarity it needs.</remarks>
public sealed class EquipmentStatInforController : Behaviour
{
    public Image? _icon;
    public Text? _content;

    public string Content => _content?.text ?? "";

    public void InitData(BonusMechanicTypes type, int id, StatModTypes mod, float value, bool isMainStat, int itemLevel, float bonus,
        string? formula, bool colorAffect, ItemRarities thisRarity, ItemEquipmentResource? thisItem, bool isSet, int skillType)
    {
        var rarity = thisItem?.Rarity ?? ItemRarities.None;
        // Without an item nothing is locked, and a rarity equal to the needed one counts as
        // reached. The comparison relies on ItemRarities values rising with rarity.
        bool locked = thisItem != null && rarity < thisRarity;
        string start = colorAffect ? "<color=#" + Hex(locked ? ColorEnum.DimGray : ColorEnum.White) + ">" : "";
        string end = colorAffect ? "</color>" : "";
        string note = thisItem != null && !isSet && locked
            ? "<color=#" + ColorSystem.ColorToHex(WidgetLooks.RarityColor(thisRarity)) + ">(" + GameSystems.Localize(NameCase.ToSnakeCase(thisRarity.ToString())) + ")</color>"
            : "";
        switch (type)
        {
            case BonusMechanicTypes.Passive:
                // The cast cuts off the fraction, so a value of 2.9 is passed on as 2.
                SetText(start + PassiveManager.GetPassiveInfor(id, (int)value) + end + " " + note);
                break;
            case BonusMechanicTypes.Skill:
                SetText(start + SkillManager.GetSkillInfor(id, (int)value) + end + " " + note);
                break;
            case BonusMechanicTypes.Stat:
                SetIcon(ResLoader.Load<Sprite>(ResLoader.StatImgPath, "stat_" + id.ToString(CultureInfo.InvariantCulture)));
                // Only a main stat is computed from formula, bonus and level; other stats show the
                // value they were given.
                if (isMainStat) value = Utils.GetValueByFormular(formula, value, bonus, itemLevel);
                bool number = mod == StatModTypes.Number;
                // Values other than Number are fractions shown as percent: 0.125 becomes "+12.5%",
                // while a Number of 40 becomes "+40". Negative values bring their own minus sign
                // and zero gets none.
                string shown = (value > 0 ? "+" : "") + Round(number ? value : value * 100) + (number ? "" : "%");
                string bonusPart = bonus > 0
                    ? "(<color=#" + Hex(ColorEnum.LawnGreen) + ">+" + Round(number ? bonus : bonus * 100) + (number ? "" : "%") + "</color>)"
                    : "";
                string name = GameSystems.Localize(((RPGStatType)id).ToString().ToLowerInvariant(), LocalizeCategory.Stats);
                SetText(start + shown + bonusPart + " " + name + end + " " + note);
                break;
        }
        // These two run after the switch so they win over the stat icon, and the set icon wins
        // over both.
        if (skillType != 0) SetIcon(ResLoader.Load<Sprite>(ResLoader.StatImgPath, "stat_equipment_" + skillType.ToString(CultureInfo.InvariantCulture)));
        // Set numbers are one lower than the picture names, so Set 2 loads "stat_set_3".
        if (isSet && thisItem != null) SetIcon(ResLoader.Load<Sprite>(ResLoader.StatImgPath, "stat_set_" + (thisItem.Set + 1).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The cost label: the scroll's icon, the owned amount in red while short (else white), then the need.</summary>
    public void InitUpgardeData(Resource cost)
    {
        SetIcon(PlayerResource.GetCurrencyImage(cost.resId));
        long owned = PlayerResource.GetCurrencyValue((MoneyTypes)cost.resId);
        // The colour closes inside the bracket: owning 3 of 5 paints "(3" red and leaves "/5)" in
        // the text's own colour. Owning exactly the price counts as enough and is white.
        SetText("<color=" + (owned < cost.resNumber ? "red" : "white") + ">"
            + string.Format(CultureInfo.CurrentCulture, "({0}</color>/{1})", Utils.MoneyConvert(owned), cost.resNumber));
    }

    private void SetText(string text)
    {
        if (_content != null) _content.text = text;
    }

    private void SetIcon(Sprite? sprite)
    {
        if (_icon == null) return;
        _icon.sprite = sprite;
        // The image is switched off when there is no sprite, so a failed load does not leave an
        // empty box.
        _icon.enabled = sprite != null;
    }

    private static string Hex(ColorEnum color) => ColorSystem.ColorToHex(ColorSystem.GetColor(color));

    /// <summary>
    /// Keeps at most two decimals, with exact halves going to the even digit: 0.125 gives 0.12. The
    /// decimal separator follows the current culture.
    /// </summary>
    private static string Round(float value) => Math.Round(value, 2, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);
}
