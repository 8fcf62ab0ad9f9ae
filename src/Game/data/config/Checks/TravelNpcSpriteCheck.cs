/*
 * Builds a picture path from the id of each NPC variant and reports the paths for which the exists
 * test returns false. The test comes in through the constructor, so Run is not tied to the
 * engine's loader. The parameterless constructor supplies a test that loads the sprite.
 */
using System.Globalization;
using Game.Data.Config.Features.Travel;
using Game.Modes.Travel;

namespace Game.Data.Config.Checks;

/// <summary>Every NPC of the travel table has its picture "TravelNpc/travel_npc_&lt;id&gt;", which the replay and the NPC event show.</summary>
public sealed class TravelNpcSpriteCheck : IDataCheck
{
    private readonly Func<string, bool> exists;

    public TravelNpcSpriteCheck() : this(static path => Engine.Assets.Resources.Load<Engine.Graphics.Sprite>(path) != null) { }

    public TravelNpcSpriteCheck(Func<string, bool> exists) => this.exists = exists;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TravelEventCollection>() is not { } table) return;
        foreach (var row in table.GetData())
        {
            if (row?.eventType != TravelEvents.Npc) continue;
            foreach (var detail in row.details ?? Array.Empty<TravelEventDetailModel>())
            {
                if (detail == null) continue;
                // The invariant culture keeps the number's form independent of the machine's
                // settings; id 12 ends the path in 12.
                string path = TravelArt.NpcPath + detail.id.ToString(CultureInfo.InvariantCulture);
                if (!exists(path)) report.Problem("TravelEvent", row.eventType.ToString(), "id", $"NPC {detail.id} has no picture {path}");
            }
        }
    }
}
