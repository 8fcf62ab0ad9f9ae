using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Economy.Growth;

/// <summary>The stored "$type" names of the growth fund and growth chapter payloads and of the fund and lane keys.</summary>
public static class GrowthSaveNames
{
    public const string GrowthFundTypes = "GrowthFundTypes, Assembly-CSharp";
    public const string GrowthFundRewardTypes = "GrowthFundRewardTypes, Assembly-CSharp";

    /// <summary>Adds the modules' types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerGrowthFundData>(SavePayloadNames.PlayerGrowthFundData);
        table.Register<PlayerGrowthChapterData>(SavePayloadNames.PlayerGrowthChapterData);
        table.Register<Growth.GrowthFundTypes>(GrowthFundTypes);
        table.Register<Growth.GrowthFundRewardTypes>(GrowthFundRewardTypes);
    }
}
