using Game.Core.UI.Kit.Tabs;
using Game.Shell.Sound;

namespace Game.Skills.Advanced;

/// <summary>Skill 38's sounds, with the cue each lightning strike plays.</summary>
public class Skill38SoundController : SkillSoundBaseController
{
    public List<SoundPlayCustomModel> _lightningSound = new();

    public List<SoundPlayCustomModel> LightningSound
    {
        get => _lightningSound;
        set => _lightningSound = value ?? new();
    }
}
