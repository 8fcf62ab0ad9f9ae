namespace Game.Tests.Data.Config.Csv;

/// <summary>An enumeration whose first value is not 0, so a defaulted cell is told apart from an unset field.</summary>
public enum SheetShape
{
    Round = 3,
    Square = 5,
}
