using Game.Data.Stats;

namespace Game.Heroes.Screens;

/// <summary>The collection the stat overview shows, one per host.</summary>
public sealed class StatOverviewState
{
    public RPGStatCollection? StatData;
}
