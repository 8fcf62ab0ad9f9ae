using Game.Core.UI.Kit.Tabs;
using Game.Shell.Sound;

namespace Game.Skills.Hero;

/// <summary>Skill 1's sounds, with the cue its shots play when they start to move.</summary>
public class Skill1SoundController : SkillSoundBaseController
{
    public List<SoundPlayCustomModel> _startMoveSounds = new();

    public List<SoundPlayCustomModel> StartMoveSounds
    {
        get => _startMoveSounds;
        set => _startMoveSounds = value ?? new();
    }
}
