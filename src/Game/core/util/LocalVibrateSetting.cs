namespace Game.Core.Util;

/// <summary>Vibration on, the settings' default, until the settings save registers its own switch.</summary>
public sealed class LocalVibrateSetting : IVibrateSetting
{
    public bool GetVibrate() => true;
}
