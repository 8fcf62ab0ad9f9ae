/*
 * Selects the drawing, tilt and bob distance that TutorialFinger uses.
 */
namespace Game.Shell.Tutorial.Kit;

/// <summary>The finger's poses.</summary>
public enum Finger
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    Center = 4,
    Hold = 5,
}
