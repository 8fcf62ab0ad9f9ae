namespace Game.Heroes.Talents;

/// <summary>The talent screen as the rules reach it from outside: one card and the price line refreshed.</summary>
public interface ITalentListView
{
    void UpdateItemUI(int talentId);
}
