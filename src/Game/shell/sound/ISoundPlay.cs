using Engine.Objects;
using Game.Core.UI.Kit.Tabs;

namespace Game.Shell.Sound;

/// <summary>Plays a list of sound entries for an owner (a skill, a projectile), as <see cref="SoundPlayController"/> does.</summary>
public interface ISoundPlay
{
    /// <summary>Each entry not resting plays one of its clips at random (after its delay); looping entries run on <paramref name="controller"/>.</summary>
    void PlaySound(List<SoundPlayCustomModel>? sounds, Behaviour controller);
}
