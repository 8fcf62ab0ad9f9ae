using Game.Skills.Framework;
using Game.Skills.Hero;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Advanced;

/// <summary>Shots that fly out and come home: the volley spreads over distinct enemies, and the cooldown waits until every shot is back.</summary>
/// <remarks>Each rebuild of the shots' stats adds 0.01 to 0.1 s to the damage tick, so the ticks of one batch drift apart
/// from the last one's. A shot that never ends keeps the skill from cooling down. The base of 20, 33, 37 and 38.</remarks>
public class Skill19 : Skill21
{
    public override void UpdateProjectileStat()
    {
        base.UpdateProjectileStat();
        _dotDelayTime += GameRandom.Range(0.01f, 0.1f);
    }

    /// <summary>True once every shot this skill has shown is off.</summary>
    public override bool WaitToStartCooldown()
    {
        var cache = ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject is { activeSelf: true }) return false;
        return true;
    }
}
