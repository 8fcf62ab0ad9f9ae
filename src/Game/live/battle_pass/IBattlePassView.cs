namespace Game.Live.BattlePass;

/// <summary>The open pass screen, as the rules see it: shown again after a claim.</summary>
public interface IBattlePassView
{
    void RefreshList();
}
