using Game.Core.UI.Kit.Tabs;

namespace Game.Shell.Sound;

/// <summary>The sound component of a skill: what plays when it fires, when a projectile appears and when one hits.</summary>
public interface ISkillSound : ISoundPlay
{
    List<SoundPlayCustomModel> StartFireSounds { get; set; }

    List<SoundPlayCustomModel> AppearProjectileSounds { get; set; }

    List<SoundPlayCustomModel> HitedSounds { get; set; }
}
