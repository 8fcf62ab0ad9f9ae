/*
 * Builds the skill tab's UI tree in one pass and stores its parts in the fields of a
 * SkillUpgradeController added to the tab's root. Build places the marker, the three slots, the
 * texts and the buttons, then returns the root for the caller to keep. No click handler is
 * attached here and the skill texts stay unfilled, so the result is a shell that depends on the
 * controller. The name constants and SlotName name the objects, so a lookup by name should use
 * them too.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;

namespace Game.Heroes.Screens;

/// <summary>Builds the skill tab of the hero detail: "Slot1" to "Slot3" with their icons, locks and levels, the selected
/// slot's name and text, "UpgradeSkill" with its price, the star-cap marker and "SkillPortal".</summary>
public static class SkillUpgradeTemplate
{
    public const string SlotPrefix = "Slot";
    public const string Slot1ButtonName = SlotPrefix + "1";
    public const string Slot2ButtonName = SlotPrefix + "2";
    public const string Slot3ButtonName = SlotPrefix + "3";
    public const string UpgradeButtonName = "UpgradeSkill";
    public const string PortalButtonName = "SkillPortal";
    public const string CheatButtonName = "CheatClearSkillUpgrade";

    private static readonly Vector2 Size = new(1000, 920);

    /// <summary>
    /// Slot numbers start at 1 while the controller's arrays start at 0, so index i belongs to
    /// SlotName(i + 1). A number outside 1 to 3 still gets a name, such as "Slot4" for 4, and the
    /// invariant culture keeps regional settings out of it.
    /// </summary>
    public static string SlotName(int slot) => slot switch
    {
        1 => Slot1ButtonName,
        2 => Slot2ButtonName,
        3 => Slot3ButtonName,
        _ => SlotPrefix + slot.ToString(CultureInfo.InvariantCulture),
    };

    public static RectTransform Build(Transform panel, Transform templates, Vector2 at)
    {
        var tab = (RectTransform)GameObject.CreateUI("SkillTab", panel).transform;
        UiStyle.Place(tab, Size, at);
        var controller = tab.gameObject.AddComponent<SkillUpgradeController>();
        // At 240 against the slots' 220, the marker shows as a rim of 10 units around the slot it
        // is centred on.
        var marker = UiStyle.RoundedBox(tab, "SelectMarker", new Vector2(240, 240), UiStyle.Checked);
        marker.gameObject.GetComponent<Image>()!.raycastTarget = false;
        controller._selectMarker = marker;
        for (int i = 0; i < 3; i++)
        {
            var slot = UiStyle.RoundedBox(tab, SlotName(i + 1), new Vector2(220, 220), UiStyle.CounterFill);
            // Slots sit 300 apart, centred on the tab: x is -300, 0 and 300 for i = 0, 1 and 2.
            slot.anchoredPosition = new Vector2(-300 + i * 300, 300);
            var button = slot.gameObject.AddComponent<Button>();
            button.targetGraphic = slot.gameObject.GetComponent<Image>();
            controller._slotButtons[i] = button;
            controller._slotImages[i] = HeroScreenParts.Image(slot, "Icon", new Vector2(160, 160), new Vector2(0, 20));
            controller._levelTexts[i] = HeroScreenParts.Text(slot, "Level", new Vector2(210, 50), new Vector2(0, -85), UiStyle.SmallSize);
            var locked = UiStyle.RoundedBox(slot, "Locked", new Vector2(220, 220), new Engine.Maths.Color(0, 0, 0, 0.55f));
            // The shade covers the whole slot, so it must let clicks through or the slot's button
            // could not be pressed while locked.
            locked.gameObject.GetComponent<Image>()!.raycastTarget = false;
            controller._lockIcons[i] = locked.gameObject;
        }
        // Copied from the first slot after the loop has placed it, so the marker starts there even
        // if the slot layout changes.
        marker.anchoredPosition = controller._slotButtons[0]!.GetComponent<RectTransform>()!.anchoredPosition;
        controller._skillName = HeroScreenParts.Text(tab, "SkillName", new Vector2(960, 70), new Vector2(0, 140), UiStyle.BodySize);
        controller._skillContent = HeroScreenParts.Text(tab, "SkillContent", new Vector2(940, 300), new Vector2(0, -50), UiStyle.SmallSize);
        var (upgrade, label) = HeroScreenParts.Button(tab, UpgradeButtonName, "", new Vector2(0, -350), 480, focus: true);
        controller._upgradeButton = upgrade;
        controller._upgradeText = label;
        // The label is copied into the tab, so scaling aside, position and active state are set on
        // the copy and not on the source under the templates.
        controller._price = EngineObject.Instantiate(HeroesTemplate.PriceLabel(templates, "SkillPrice", new Vector2(0.8f, 0.8f)).gameObject, tab)
            .GetComponent<Core.UI.Widgets.CurrencyPreviewController>();
        ((RectTransform)controller._price!.transform).anchoredPosition = new Vector2(0, -240);
        controller._price.gameObject.SetActive(true);
        var cap = UiStyle.Pill(tab, "StarCap", new Vector2(120, 120), UiStyle.PanelBorder);
        cap.anchoredPosition = new Vector2(330, -240);
        cap.gameObject.GetComponent<Image>()!.raycastTarget = false;
        controller._starCapText = HeroScreenParts.Text(cap, "StarRank", new Vector2(100, 80), Vector2.Zero, UiStyle.BodySize);
        // Hidden until something activates it; the field holds the whole pill, so marker and rank
        // text appear together.
        cap.gameObject.SetActive(false);
        controller._starCapMarker = cap.gameObject;
        controller._portalButton = HeroScreenParts.Button(tab, PortalButtonName, HeroStarRankTemplate.PortalKey, new Vector2(380, -350), 220).Button;
        var (cheat, cheatLabel) = HeroScreenParts.Button(tab, CheatButtonName, "", new Vector2(-380, -350), 200);
        // The button gets an empty key, and its caption is written directly instead.
        cheatLabel.text = "Lv1";
        controller._cheatButton = cheat;
        return tab;
    }
}
