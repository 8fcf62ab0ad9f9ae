using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Heroes;

/// <summary>The popups the roster rules opened, in order.</summary>
internal sealed class RecordingPopups : IHeroPopups
{
    public List<(Features Feature, int HeroId)> Shown { get; } = new();

    public void Show(Features feature, int heroId) => Shown.Add((feature, heroId));
}
