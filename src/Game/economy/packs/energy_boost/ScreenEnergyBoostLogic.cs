using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.EnergyBoost;

namespace Game.Economy.Packs.EnergyBoost;

/// <summary>The energy boost screen's packs: widget i shows row i of the energy boost table.</summary>
public sealed class ScreenEnergyBoostLogic : BaseScreenLogic
{
    public EnergyBoostPack[] energyPacks = Array.Empty<EnergyBoostPack>();

    protected override void Start()
    {
        var rows = DataManager.Get<EnergyBoostCollection>()?.dataGroups ?? Array.Empty<EnergyBoostModel>();
        // A table shorter than the row of widgets hides the widgets it cannot fill (the data check refuses it).
        for (int i = 0; i < energyPacks.Length; i++) energyPacks[i].SetData(i < rows.Length ? rows[i] : null);
    }
}
