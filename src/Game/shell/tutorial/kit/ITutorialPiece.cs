namespace Game.Shell.Tutorial.Kit;

/// <summary>An overlay piece that may be lent to another screen's canvas and knows where it belongs.</summary>
public interface ITutorialPiece
{
    /// <summary>Takes the piece's present parent as its home (the director calls it when it finds the piece).</summary>
    void RememberHome();

    /// <summary>Puts the piece back under its home, at its origin, unscaled.</summary>
    void ReturnHome();
}
