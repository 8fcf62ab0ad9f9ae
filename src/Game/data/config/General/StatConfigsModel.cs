using Game.Data.Stats;

namespace Game.Data.Config.General;

/// <summary>A stat kind the stat builders treat as percent-only.</summary>
public struct StatConfigsModel
{
    public RPGStatType statPercentOnly;
}
