using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Game.Core.UI.Style;
using Game.Live.LuckyDraw;
using Game.Live.Seasonal.BlackFriday;

namespace Game.Live.Events;

/// <summary>Home's column of event buttons at the left of the stage: one button per timed event, each shown while its document exists.</summary>
public static class EventColumnTemplate
{
    public const string Name = "EventColumn";
    public const string LuckyDrawName = "LuckyDraw";
    public const string BlackFridayName = "BlackFriday";

    // Under the energy bar, clear of the pet button below it; room for three buttons.
    private static readonly Vector2 Centre = new(-412, 593);

    /// <summary>The column under <paramref name="parent"/>, its buttons in order from the top.</summary>
    public static RectTransform Build(Transform parent)
    {
        var column = GameObject.CreateUI(Name, parent);
        var rect = (RectTransform)column.transform;
        UiStyle.Place(rect, new Vector2(EventButtonTemplate.Size.X, 3 * (EventButtonTemplate.Size.Y + 8)), Centre);
        var layout = column.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;

        EventButtonTemplate.Build<LuckyDrawLinkButtonController>(rect, LuckyDrawName, "luckydraw", new Color(0.55f, 0.24f, 0.62f, 1f))._thisEvent = GameEvents.LuckyDraw;
        EventButtonTemplate.Build<BlackFridayHomeItemController>(rect, BlackFridayName, "blackfriday", new Color(0.12f, 0.12f, 0.14f, 1f))._thisEvent = GameEvents.BlackFriday;
        return rect;
    }
}
