using Game.Core.UI.Kit.Tabs;
using Game.Shell.Sound;

namespace Game.Skills.Hero;

/// <summary>Skill 105's sounds, with the cue its bombs play when they land.</summary>
public class Skill105SoundController : SkillSoundBaseController
{
    public List<SoundPlayCustomModel> _onGroundSound = new();

    public List<SoundPlayCustomModel> OnGroundSound
    {
        get => _onGroundSound;
        set => _onGroundSound = value ?? new();
    }
}
