using Engine.Maths;
using Engine.Transforms;
using Game.Live.Events;

namespace Game.Modes.Arena;

/// <summary>Home's arena button "Arena", in the event column with the other events.</summary>
public static class ArenaHomeButtonTemplate
{
    public const string Name = "Arena";
    public const string TitleKey = "arena";

    private static readonly Color Face = new(0.7f, 0.25f, 0.2f, 1f);

    public static ArenaHomeItemController Build(Transform parent)
    {
        var button = EventButtonTemplate.Build<ArenaHomeItemController>(parent, Name, TitleKey, Face);
        button._thisEvent = GameEvents.Arena;
        return button;
    }
}
