using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Quest;

/// <summary>Pets owned: the owned count replaces the progress, whatever the caller reported.</summary>
public sealed class QuestOwnedPet : QuestLogicBase
{
    public QuestOwnedPet()
        : base(QuestTypes.HavePet)
    {
    }

    public override void QuestProcess(long milestone, QuestBonusTypes bonusType) =>
        base.QuestProcess(Heroes.PetManager.PlayerData.PetOwned.Count, QuestBonusTypes.Set);
}
