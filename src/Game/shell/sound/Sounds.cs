namespace Game.Shell.Sound;

/// <summary>The named effects; each one's clip is the asset "Sounds/" plus its name.</summary>
/// <remarks>Numbers are stored in templates: never renumber.</remarks>
public enum Sounds
{
    None = 0,
    sfx_cannon_4_shot_1 = 1,
    sfx_cannon_4_shot_2 = 2,
    sfx_cannon_4_shot_3 = 3,
    sfx_cannon_4_shot_4 = 4,
    sfx_cannon_4_hit_1 = 5,
    sfx_cannon_4_hit_2 = 6,
    sfx_cannon_4_hit_3 = 7,
    sfx_cannon_4_hit_4 = 8,
}
