using Game.Core.UI.Kit.Tabs;

namespace Game.Shell.Sound;

/// <summary>The sound component of a skill object: what plays when it fires, when a projectile appears and when one hits.</summary>
/// <remarks>Skill sound controllers derive from it, add their own lists and play them through <see cref="SoundPlayController.PlaySound"/> with the skill as host.</remarks>
public class SkillSoundBaseController : SoundPlayController, ISkillSound
{
    public List<SoundPlayCustomModel> _startFireSounds = new();
    public List<SoundPlayCustomModel> _appearProjectileSounds = new();
    public List<SoundPlayCustomModel> _hitedSounds = new();

    public virtual List<SoundPlayCustomModel> StartFireSounds
    {
        get => _startFireSounds;
        set => _startFireSounds = value ?? new();
    }

    public virtual List<SoundPlayCustomModel> AppearProjectileSounds
    {
        get => _appearProjectileSounds;
        set => _appearProjectileSounds = value ?? new();
    }

    public virtual List<SoundPlayCustomModel> HitedSounds
    {
        get => _hitedSounds;
        set => _hitedSounds = value ?? new();
    }
}
