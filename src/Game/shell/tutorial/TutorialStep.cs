namespace Game.Shell.Tutorial;

/// <summary>The fourteen scripted tutorial steps, in the order they are synchronised. The numbers are stored.</summary>
public enum TutorialStep
{
    battle_1 = 0,
    battle_2 = 1,
    battle_3 = 2,
    battle_result_1 = 3,
    home1 = 4,
    home2 = 5,
    home3 = 6,
    home4 = 7,
    home5 = 8,
    heroes1 = 9,
    heroes2 = 10,
    shop1 = 11,
    equipment1 = 12,
    equipment2 = 13,
}
