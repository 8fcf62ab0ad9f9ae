using Game.Core.UI.Kit.Tabs;
using Game.Shell.Sound;

namespace Game.Skills.Hero;

/// <summary>Skill 102's sounds, with the cue its shots play at each rebound and re-aim.</summary>
public class Skill102SoundController : SkillSoundBaseController
{
    public List<SoundPlayCustomModel> _bouncingSound = new();

    public List<SoundPlayCustomModel> BouncingSound
    {
        get => _bouncingSound;
        set => _bouncingSound = value ?? new();
    }
}
