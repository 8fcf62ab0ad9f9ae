/*
 * Builds the battle item buttons at the right edge and the adventure potion panel, and lists both
 * in one PowerUpUseBattleController. Both sets are built whatever the mode; the controller's Start
 * then shows one list and hides the other. The potion panel hangs under the same parent as the
 * group, not inside it, so it is switched through its own list entry.
 */
using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.PowerUps;

/// <summary>The battle item buttons of the HUD, "PowerUpUse" + the item id, stacked up the right edge: the magnet, regeneration and shockwave outside adventure battles, whose potions are in the potion panel.</summary>
public static class PowerUpUseTemplate
{
    public const string GroupName = "PowerUpUse";
    public const float ButtonSize = 150f;

    /// <summary>
    /// The order here is the order on screen, from top to bottom.
    /// </summary>
    private static readonly PowerUpItemUses[] Normal = { PowerUpItemUses.Magnet, PowerUpItemUses.Regen, PowerUpItemUses.ShockWave };
    private static readonly Color LockShade = new(0f, 0f, 0f, 0.6f);

    /// <summary>
    /// Uses the enum's number rather than its member name, so renumbering an item changes its
    /// button's name while renaming it does not.
    /// </summary>
    public static string ButtonName(PowerUpItemUses type) => GroupName + ((int)type).ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the group under <paramref name="parent"/>, anchored at the bottom right.</summary>
    public static PowerUpUseBattleController Build(Transform parent)
    {
        var group = GameObject.CreateUI(GroupName, parent);
        var rect = (RectTransform)group.transform;
        rect.anchorMin = rect.anchorMax = new Vector2(1, 0);
        // Three buttons and two gaps of 20 make 490. The 3 is not taken from the item array, so a
        // fourth item needs this height and the slot formula in Button changed too.
        rect.sizeDelta = new Vector2(ButtonSize, ButtonSize * 3 + 40);
        rect.anchoredPosition = new Vector2(-110, 620);
        var controller = group.AddComponent<PowerUpUseBattleController>();
        for (int i = 0; i < Normal.Length; i++) controller._normalPowerUp.Add(Button(group.transform, Normal[i], i));
        // An adventure battle shows its potions in the collapsible potion panel instead.
        controller._adventurePowerUp.Add(Modes.Adventure.AdventurePotionBattleTemplate.Build(parent));
        return controller;
    }

    private static GameObject Button(Transform parent, PowerUpItemUses type, int slot)
    {
        var face = UiStyle.Pill(parent, ButtonName(type), new Vector2(ButtonSize, ButtonSize), UiStyle.WithAlpha(UiStyle.PanelFill, 0.85f));
        // Slot 1 is the centre of the column: slots 0, 1 and 2 land at 170, 0 and -170, one button
        // plus a gap of 20 apart.
        face.anchoredPosition = new Vector2(0, (1 - slot) * (ButtonSize + 20));
        var button = face.gameObject.AddComponent<Button>();
        var icon = UiStyle.Box(face, "Icon", new Vector2(ButtonSize - 30, ButtonSize - 30), Color.white).GetComponent<Image>()!;
        // The pictures and labels over the face ignore the pointer, so a press anywhere on them
        // reaches the button on the face itself.
        icon.raycastTarget = false;
        var quantity = UiStyle.Label(face, "Quantity", "", UiStyle.SmallSize, TextAnchor.LowerRight);
        // Centred at -45, the 60-high label ends at -75, exactly on the button's lower edge.
        UiStyle.Place(quantity.rectTransform, new Vector2(ButtonSize, 60), new Vector2(0, -ButtonSize / 2 + 30));
        quantity.raycastTarget = false;
        var add = UiStyle.Pill(face, "IconAdd", new Vector2(56, 56), UiStyle.FocusButton);
        // Centred at 51 and 56 wide, the badge reaches 79, so it overhangs the button's lower
        // right corner by 4.
        add.anchoredPosition = new Vector2(ButtonSize / 2 - 24, -ButtonSize / 2 + 24);
        add.GetComponent<Image>()!.raycastTarget = false;
        var plus = UiStyle.Label(add, "Plus", "+", UiStyle.BodySize);
        UiStyle.Stretch(plus.gameObject);
        plus.raycastTarget = false;
        // Added after the icon, count and badge, so the shade draws over them all. The radial fill
        // lets it cover just a part of the button, as a share of a full turn.
        var lockImage = UiStyle.Box(face, "BlockDelay", new Vector2(ButtonSize, ButtonSize), LockShade).GetComponent<Image>()!;
        lockImage.type = ImageType.Filled;
        lockImage.fillMethod = FillMethod.Radial360;
        lockImage.raycastTarget = false;

        var use = face.gameObject.AddComponent<PowerUpItemUseController>();
        use._type = type;
        use._icon = icon;
        use._quantityText = quantity;
        use._iconAdd = add.gameObject;
        use._blockDelayTime = lockImage;
        use._thisButton = button;
        return face.gameObject;
    }
}
