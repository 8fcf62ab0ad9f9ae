using Game.Core.UI.Kit.Tabs;
using Game.Shell.Sound;

namespace Game.Skills.Hero;

/// <summary>Skill 101's sounds, with the cue its shots play at each rebound.</summary>
public class Skill101SoundController : SkillSoundBaseController
{
    public List<SoundPlayCustomModel> _bouncingSound = new();

    public List<SoundPlayCustomModel> BouncingSound
    {
        get => _bouncingSound;
        set => _bouncingSound = value ?? new();
    }
}
