namespace Game.Heroes.Talents;

/// <summary>The rolling popup as the draw reaches it: both refresh buttons switched off.</summary>
public interface ITalentRollingView
{
    void DisableRefreshButton();
}
