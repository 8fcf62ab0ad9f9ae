using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Game.Live.Events;

namespace Game.Modes.Travel.Events;

/// <summary>Home's two travel event buttons "TravelNpc" and "TravelGacha", in the event column with the other events.</summary>
public static class TravelEventButtons
{
    public const string TravelNpcName = "TravelNpc";
    public const string TravelGachaName = "TravelGacha";

    public static void Build(Transform column)
    {
        var npc = EventButtonTemplate.Build<TravelNpcHomeItemController>(column, TravelNpcName, "travelnpcevent", new Color(0.2f, 0.5f, 0.75f, 1f)).WithFog();
        npc._thisEvent = GameEvents.TravelNpc;
        var gacha = EventButtonTemplate.Build<TravelGachaHomeItemController>(column, TravelGachaName, "travelgachaevent", new Color(0.78f, 0.25f, 0.45f, 1f));
        gacha._thisEvent = GameEvents.TravelGacha;
    }
}
