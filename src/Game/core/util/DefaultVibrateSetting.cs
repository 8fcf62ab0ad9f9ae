namespace Game.Core.Util;

/// <summary>Vibration on, the settings' default, until the settings save registers its own switch.</summary>
public sealed class DefaultVibrateSetting : IVibrateSetting
{
    public bool GetVibrate() => true;
}
