using System.Numerics;
using Engine.Maths;
using Engine.Transforms;
using Game.Live.Events;

namespace Game.Modes.Travel.Events;

/// <summary>
/// Home's two travel event buttons "TravelNpc" and "TravelGacha", side by side in the band under the stage picture,
/// a little smaller than the event column's buttons so they clear the picture and the map buttons.
/// </summary>
public static class TravelEventButtons
{
    public const string TravelNpcName = "TravelNpc";
    public const string TravelGachaName = "TravelGacha";
    public const float Scale = 0.75f;
    private const float BandY = -60f, Spread = 300f;

    public static void Build(Transform home)
    {
        var npc = EventButtonTemplate.Build<TravelNpcHomeItemController>(home, TravelNpcName, "travelnpcevent", new Color(0.2f, 0.5f, 0.75f, 1f)).WithFog();
        npc._thisEvent = GameEvents.TravelNpc;
        Place(npc.transform, -Spread);
        var gacha = EventButtonTemplate.Build<TravelGachaHomeItemController>(home, TravelGachaName, "travelgachaevent", new Color(0.78f, 0.25f, 0.45f, 1f));
        gacha._thisEvent = GameEvents.TravelGacha;
        Place(gacha.transform, Spread);
    }

    private static void Place(Transform button, float x)
    {
        var rect = (RectTransform)button;
        rect.anchoredPosition = new Vector2(x, BandY);
        rect.localScale = new Vector3(Scale, Scale, 1);
    }
}
