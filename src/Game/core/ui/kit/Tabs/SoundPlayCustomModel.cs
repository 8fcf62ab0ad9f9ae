using Engine.Audio;

namespace Game.Core.UI.Kit.Tabs;

/// <summary>One sound entry as skills and sound components hold it: clips to pick from, delay, cooldown and looping.</summary>
public sealed class SoundPlayCustomModel
{
    public AudioClip[] Clip = Array.Empty<AudioClip>();
    public float DelayStart;
    public float Cooldown;
    public bool IsLoop;
    public bool IsCooldown;
}
