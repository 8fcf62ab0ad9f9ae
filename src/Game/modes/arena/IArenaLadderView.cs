namespace Game.Modes.Arena;

/// <summary>The open ladder screen, as the arena rules reach it after a skip: it redraws its cells and skip buttons.</summary>
public interface IArenaLadderView
{
    void RefreshLadder();
}
