using Engine.Serialization;
using Game.Data.Saves;

namespace Game.Heroes.EnemyDetail;

/// <summary>The stored "$type" names of the enemy detail module's payload and records.</summary>
public static class EnemyDetailSaveNames
{
    public const string EnemyDetailInfor = nameof(EnemyDetail.EnemyDetailInfor) + ", Assembly-CSharp";

    /// <summary>Adds the module's types to the save allow-list.</summary>
    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerEnemyDetailData>(SavePayloadNames.PlayerEnemyDetailData);
        table.Register<EnemyDetailInfor>(EnemyDetailInfor);
    }
}
