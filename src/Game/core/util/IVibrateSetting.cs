namespace Game.Core.Util;

/// <summary>The player's vibration switch, as the settings save keeps it.</summary>
public interface IVibrateSetting
{
    bool GetVibrate();
}
