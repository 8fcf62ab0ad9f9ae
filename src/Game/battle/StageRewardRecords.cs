using Game.Data.Rewards;

namespace Game.Battle;

/// <summary>Turns a stage's reward rows into fresh records before anyone keeps them.</summary>
internal static class StageRewardRecords
{
    // TODO: hand the rows to the grant service's fresh-record step once it is in place; until then they pass as they are.
    public static List<Resource> Fresh(List<Resource> rows) => rows;
}
