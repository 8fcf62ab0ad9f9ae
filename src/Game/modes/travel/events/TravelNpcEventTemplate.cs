/*
 * Builds the NPC event's screen in code and hands its parts to the TravelNpcEventController on the
 * root. Register puts Build in the registry under Name, which also names the root object. Build
 * creates the panel first, then the header, the cell area and the sample cell, because each is
 * placed on that panel and then stored in a field the controller reads when it fills progress and
 * details.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Events;

/// <summary>Builds the NPC event's screen: the countdown, the track's bar and milestones, "FinalRewards", and one cell per NPC under "Npcs".</summary>
public static class TravelNpcEventTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.TravelNpcEvent);
    public const string NpcsName = "Npcs";

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f);
        var size = TravelEventTemplateParts.PanelSize;
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", size, "Travel Npc Event");
        LocalizeHelper.Attach(title, "travelnpcevent");
        var screen = root.AddComponent<TravelNpcEventController>();
        screen.FeatureType = Features.TravelNpcEvent;
        screen.MainUI = panel;

        // Measured from the panel's middle: half its height, less the title band and 50 more, so
        // the header starts below the title.
        float top = size.Y / 2 - UiStyle.TitleBandHeight - 50;
        var (bar, barText) = TravelEventTemplateParts.Header(screen, panel, top);
        screen._eventNpcProgress = bar;
        screen._eventNpcProgressText = barText;
        screen._eventItemParent = TravelEventTemplateParts.Cells(panel, NpcsName, new Vector2(920, 500), new Vector2(0, -160)).transform;
        var (cell, picture, points) = TravelEventTemplateParts.Cell(panel, "NpcCell");
        // Must be the component type that FillEventDetail names in its NewCell call for each NPC
        // detail.
        var preview = cell.AddComponent<TravelEventNpcItemPreviewController>();
        preview._eventImg = picture;
        preview._pointText = points;
        screen._eventItemTemplate = preview;
        // Later siblings draw on top, so this has to follow the creation of the cells or they
        // would cover the rewards.
        screen._finalRewardsGroup!.transform.SetAsLastSibling();
        screen.Configure(closeButtons: [TravelEventTemplateParts.Close(panel)], backgroundAlpha: 0.85f);
        return root;
    }
}
