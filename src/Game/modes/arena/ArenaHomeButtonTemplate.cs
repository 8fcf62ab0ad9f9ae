using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Game.Live.Events;
using Game.Core.UI.Style;

namespace Game.Modes.Arena;

/// <summary>Home's arena button "Arena": an event button of its own at the right of the hero, clear of the event column,
/// whose third place lies over the pet button.</summary>
public static class ArenaHomeButtonTemplate
{
    public const string Name = "Arena";
    public const string TitleKey = "arena";

    private static readonly Vector2 At = new(330, -320);
    private static readonly Color Face = new(0.7f, 0.25f, 0.2f, 1f);

    public static ArenaHomeItemController Build(Transform parent)
    {
        var button = EventButtonTemplate.Build<ArenaHomeItemController>(parent, Name, TitleKey, Face);
        button._thisEvent = GameEvents.Arena;
        UiStyle.Place((RectTransform)button.transform, EventButtonTemplate.Size, At);
        return button;
    }
}
