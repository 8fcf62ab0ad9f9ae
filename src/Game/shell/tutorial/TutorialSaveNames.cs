using Engine.Serialization;
using Game.Data.Saves;
using Game.Shell.Tutorial.Steps;

namespace Game.Shell.Tutorial;

/// <summary>The stored "$type" names of the tutorial module's payload, its step classes and its map key.</summary>
/// <remarks>
/// Writing needs them; reading never does: the module reads without type tags, so no stored name ever picks a class.
/// </remarks>
public static class TutorialSaveNames
{
    private const string Module = ", Assembly-CSharp";

    public static void Register(TypeNameTable table)
    {
        table.Register<PlayerTutorialData>(SavePayloadNames.PlayerTutorialData);
        table.Register<TutorialStep>(nameof(TutorialStep) + Module);
        table.Register<TutorialData>(nameof(TutorialData) + Module);
        table.Register<TutBattle_1>(nameof(TutBattle_1) + Module);
        table.Register<TutBattle_2>(nameof(TutBattle_2) + Module);
        table.Register<TutBattle_3>(nameof(TutBattle_3) + Module);
        table.Register<TutBattleResult_1>(nameof(TutBattleResult_1) + Module);
        table.Register<TutHome_1>(nameof(TutHome_1) + Module);
        table.Register<TutHome_2>(nameof(TutHome_2) + Module);
        table.Register<TutHome_3>(nameof(TutHome_3) + Module);
        table.Register<TutHome_4>(nameof(TutHome_4) + Module);
        table.Register<TutHome_5>(nameof(TutHome_5) + Module);
        table.Register<TutHeroes_1>(nameof(TutHeroes_1) + Module);
        table.Register<TutHeroes_2>(nameof(TutHeroes_2) + Module);
        table.Register<TutShop_1>(nameof(TutShop_1) + Module);
        table.Register<TutEquipment_1>(nameof(TutEquipment_1) + Module);
        table.Register<TutEquipment_2>(nameof(TutEquipment_2) + Module);
    }
}
