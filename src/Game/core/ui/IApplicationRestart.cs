namespace Game.Core.UI;

/// <summary>How the running platform starts the game over; the facade's <c>RestartApplication</c> goes through it.</summary>
public interface IApplicationRestart
{
    void Restart();
}
