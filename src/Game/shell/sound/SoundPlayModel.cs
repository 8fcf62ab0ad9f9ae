namespace Game.Shell.Sound;

/// <summary>One named effect of a sound component: what, after how long, and how long it then rests.</summary>
public sealed class SoundPlayModel
{
    public Sounds Sound;
    public float DelayStart;
    public float Cooldown;

    /// <summary>Set while the entry rests after playing; cleared by its timer.</summary>
    public bool IsCooldown;
}
