namespace Engine.UI.Controls;

/// <summary>Where a virtual joystick's base sits while it is used.</summary>
public enum JoystickMode
{
    /// <summary>The base stays put; the stick follows the finger around it.</summary>
    Fixed,
    /// <summary>The base jumps to where the finger lands and stays there for the drag.</summary>
    Floating,
    /// <summary>Like floating, and the base follows a finger that goes past its edge.</summary>
    Dynamic,
}
