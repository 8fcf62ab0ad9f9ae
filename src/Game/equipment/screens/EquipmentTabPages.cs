using Engine.Objects;
using Engine.Assets;

namespace Game.Equipment.Screens;

/// <summary>The equipment screen's bottom tabs and the page templates that other parts of the game provide.</summary>
/// <remarks>The equipment (0) and jewel (3) pages belong to the screen itself; a tab whose page template is not
/// registered says "coming_soon" and stays where it was.</remarks>
public static class EquipmentTabPages
{
    public const int Equipment = 0;
    public const int Blacksmith = 1;
    public const int Loadout = 2;
    public const int Jewel = 3;
    public const int GemCutter = 4;
    public const int Count = 5;

    public const string BlacksmithPage = "equipment_tab_blacksmith";
    public const string LoadoutPage = "equipment_tab_loadout";
    public const string GemCutterPage = "equipment_tab_gem_cutter";

    /// <summary>The page template a tab hosts; null for the screen's own pages.</summary>
    public static string? PageTemplate(int tab) => tab switch
    {
        Blacksmith => BlacksmithPage,
        Loadout => LoadoutPage,
        GemCutter => GemCutterPage,
        _ => null,
    };

    /// <summary>Whether the hero and its slots show on the tab.</summary>
    public static bool ShowsHero(int tab) => tab is Equipment or Jewel;

    /// <summary>The registered template of a hosted tab's page; null when none is.</summary>
    public static GameObject? LoadPage(int tab) =>
        PageTemplate(tab) is { } name && Core.UI.Screens.UIManager.Instance.HasTemplate(name) ? Resources.Load<GameObject>(name) : null;
}
