using Game.Data.Config.Features.Travel;
using Game.Modes.Travel;
using Game.Modes.Travel.Machines;

namespace Game.Data.Config.Checks;

/// <summary>Every spin outcome of the travel table stands on a slot of the wheel, which stops on the slot of the wave's outcome.</summary>
public sealed class TravelSpinSlotCheck : IDataCheck
{
    private readonly IReadOnlyCollection<int> slots;

    public TravelSpinSlotCheck() : this(TravelSpinTemplate.IdList) { }

    public TravelSpinSlotCheck(IReadOnlyCollection<int> slots) => this.slots = slots;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TravelEventCollection>() is not { } table) return;
        foreach (var row in table.GetData())
        {
            if (row?.eventType != TravelEvents.Spin) continue;
            foreach (var detail in row.details ?? Array.Empty<TravelEventDetailModel>())
                if (detail != null && !slots.Contains(detail.id))
                    report.Problem("TravelEvent", row.eventType.ToString(), "id", $"spin outcome {detail.id} stands on no slot of the wheel, which then has nowhere to stop");
        }
    }
}
