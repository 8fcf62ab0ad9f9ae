namespace Game.Skills.Hero;

/// <summary>The cluster bomb explosion's hitbox: centred on it, growing from nothing to full size as the grenade's does.</summary>
public class ProjecttileSkill106_ExplodeHitbox : ProjecttileSkill105_ExplodeHitbox
{
}
