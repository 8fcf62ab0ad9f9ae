using Engine.Storage;
using Game.Data.Saves;

namespace Game.Economy.Gacha;

/// <summary>A module's payload and its store entry as they stood before a draw, to put back when the draw fails midway.</summary>
internal sealed class ModuleSnapshot
{
    private readonly DataPlayerBase module;
    private readonly string json;
    private readonly string? stored;

    public ModuleSnapshot(DataPlayerBase module)
    {
        this.module = module;
        json = module.GetDataJson();
        stored = PlayerPrefs.HasKey(module.type) ? PlayerPrefs.GetString(module.type) : null;
    }

    public void Restore()
    {
        module.SynchronizeData(json);
        if (stored == null) PlayerPrefs.DeleteKey(module.type);
        else PlayerPrefs.SetString(module.type, stored);
    }
}
