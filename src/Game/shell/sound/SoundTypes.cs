namespace Game.Shell.Sound;

/// <summary>Which list a <see cref="SoundPlayController"/> plays when enabled.</summary>
public enum SoundTypes
{
    Available = 0,
    Customs = 1,
}
