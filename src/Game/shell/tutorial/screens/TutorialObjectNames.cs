namespace Game.Shell.Tutorial.Screens;

/// <summary>
/// Object names the tutorial looks up on other screens. The home screen and the heroes, shop and equipment
/// screens name their controls with these, so a step finds what it frames.
/// </summary>
public static class TutorialObjectNames
{
    public const string HomeTalent = "Talent";
    public const string HomeHeroes = "Heroes";
    public const string HomeShop = "Shop";
    public const string HomeEquipment = "Equipment";

    /// <summary>The heroes screen's list of hero entries; the step frames its second child, whose toggle selects that hero.</summary>
    public const string HeroList = "tut_hero_list";

    /// <summary>The heroes screen's button that opens the selected hero's detail or unlock.</summary>
    public const string HeroUnlock = "tut_hero_unlock";

    /// <summary>The hero detail screen's unlock button.</summary>
    public const string HeroDetailUnlock = "tut_hero_detail_unlock";

    /// <summary>The shop's equipment chest button.</summary>
    public const string ShopEquipmentChest = "tut_shop_equipment_chest";

    /// <summary>
    /// The equipment screen's inventory list: its first active child is the first entry, whose button is at the child
    /// path 1/0/0/0 (any button inside the entry is taken when that path is absent).
    /// </summary>
    public const string EquipmentInventory = "tut_equipment_inventory";

    /// <summary>The equipment item detail screen's equip button.</summary>
    public const string EquipmentEquip = "tut_equipment_equip";
}
