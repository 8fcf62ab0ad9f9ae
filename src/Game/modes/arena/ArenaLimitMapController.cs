using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Characters;

namespace Game.Modes.Arena;

/// <summary>A border of the arena: the hero running into it is put back at the arena's centre; enemies and shots pass it by.</summary>
public sealed class ArenaLimitMapController : Behaviour, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.gameObject;
        if (body.CompareTag(HeroTemplates.HeroTag)) body.transform.position = Vector3.Zero;
    }
}
