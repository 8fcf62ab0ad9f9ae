using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Game.Live.LuckyDraw;
using Game.Live.Seasonal.BlackFriday;

namespace Game.Live.Events;

/// <summary>Home's column of event buttons at the left of the stage: one button per timed event, each shown while its document exists; two show at a time and the column scrolls through the rest.</summary>
public static class EventColumnTemplate
{
    public const string Name = "EventColumn";
    public const string LuckyDrawName = "LuckyDraw";
    public const string BlackFridayName = "BlackFriday";

    public const int MaxItem = 2;
    private const float Spacing = 8;

    // Under the energy bar, clear of the pet button below it; two buttons show, the rest scroll.
    private static readonly Vector2 Centre = new(-412, 652);

    /// <summary>The column under <paramref name="parent"/>, its buttons in order from the top.</summary>
    public static RectTransform Build(Transform parent)
    {
        var rect = Shell.Home.HomeScrollColumn.Build(parent, Name, EventButtonTemplate.Size.X, EventButtonTemplate.Size.Y + Spacing, Spacing, MaxItem, Centre);
        EventButtonTemplate.Build<LuckyDrawLinkButtonController>(rect, LuckyDrawName, "luckydraw", new Color(0.55f, 0.24f, 0.62f, 1f))._thisEvent = GameEvents.LuckyDraw;
        EventButtonTemplate.Build<BlackFridayHomeItemController>(rect, BlackFridayName, "blackfriday", new Color(0.12f, 0.12f, 0.14f, 1f))._thisEvent = GameEvents.BlackFriday;
        Modes.Arena.ArenaHomeButtonTemplate.Build(rect);
        Seasonal.Lunar.Screens.LunarTemplate.HomeButton(rect);
        Seasonal.Xmas.Screens.XmasTemplate.HomeButton(rect);
        EventButtonTemplate.Build<Modes.Adventure.AdventureHomeItemController>(rect, Modes.Adventure.AdventureHomeItemController.ButtonName, "adventure", new Color(0.18f, 0.5f, 0.34f, 1f))._thisEvent = GameEvents.Adventure;
        EventButtonTemplate.Build<Modes.Dungeon.DungeonHomeItemController>(rect, Modes.Dungeon.DungeonTemplate.HomeButton, "dungeon_title", new Color(0.36f, 0.2f, 0.5f, 1f))._thisEvent = GameEvents.Dungeon;
        Modes.Travel.Events.TravelEventButtons.Build(rect);
        return rect;
    }
}
