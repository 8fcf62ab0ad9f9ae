using System.Numerics;
using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Bench;

/// <summary>Keeps <see cref="Target"/> shots of a skill live: each frame it shows ended ones again through the skill's spawn step, each aimed a little further round.</summary>
public sealed class ShotKeeper : Behaviour
{
    public SkillBaseController Skill = null!;
    public int Target;

    private float _angle;

    public int Live { get; private set; }
    public long Hits { get; private set; }
    public long Frames { get; private set; }
    public long Shown { get; private set; }

    public void CountHit() => Hits++;

    public void ResetCounts()
    {
        Hits = 0;
        Frames = 0;
        Shown = 0;
    }

    protected override void Update()
    {
        Frames++;
        var cache = Skill.GetProjectileCached();
        int live = 0;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject.activeSelf) live++;
        var from = Skill.GetCharController()!.transform.position;
        for (; live < Target; live++)
        {
            _angle += 2.39996f;
            Skill.SetTargetFromPos(from);
            Skill.SetTargetToPos(from + new Vector3(MathF.Cos(_angle), MathF.Sin(_angle), 0f));
            Skill.SpawnOneProjectile(0, 1);
            Shown++;
        }
        Live = live;
    }
}
