using Engine.Objects;
using Game.Core.UI;

namespace Game.Modes.Adventure;

/// <summary>A developer control on a board cell: shown only while the cheat mode is on; its button is bound by the cell.</summary>
public sealed class AdventureSlotCheatButton : Behaviour
{
    protected override void Awake() => gameObject.SetActive(GameSystems.isCheat);
}
