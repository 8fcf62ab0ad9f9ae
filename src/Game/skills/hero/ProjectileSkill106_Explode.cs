using Engine.Objects;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>The cluster bomb's explosion: hands its data to its hitbox and scatters mini bombs, one per frame, on the pool manager.</summary>
/// <remarks>The scatter belongs to the pool manager, so it goes on after the explosion itself has ended.</remarks>
public class ProjectileSkill106_Explode : AttackBaseController
{
    // Template state.
    public AttackBaseController? _hitbox;
    public GameObject? _miniBoomTemplate;

    /// <summary>Mini bombs this explosion has released since it was wired.</summary>
    public int MiniBoomsReleased { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
    }

    /// <summary>The tag comes last before activation: the hitbox takes everything, and the scatter starts.</summary>
    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (AttackData == null) return;
        MiniBoomsReleased = 0;
        if (_hitbox != null) _hitbox.SetSubData(this);
        if (_miniBoomTemplate != null) MiniBoomRelease.Of(PoolingManager.Instance).Start(this, MiniBoomCount());
    }

    /// <summary>The skill's <c>custom_values_1</c> plus the hero's own projectile-count stats, as a fraction.</summary>
    public float MiniBoomCount()
    {
        float count = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f;
        var hero = SkillController?.GetCharController();
        if (hero == null) return count;
        bool magic = SkillController!.SkillInfo.skillType == SkillTypes.Magic;
        count += hero.GetStat(magic ? Data.Stats.RPGStatType.MagicProjectileNumber : Data.Stats.RPGStatType.PhysicProjectileNumber);
        return count + hero.GetStat(Data.Stats.RPGStatType.ProjectileNumber);
    }

    /// <summary>One mini bomb at the explosion's place, wired with its data and sent on its arc.</summary>
    internal void ActiveMiniBoom(System.Numerics.Vector3 at)
    {
        if (_miniBoomTemplate == null) return;
        var mini = PoolingManager.Instance.ShowWithModel<ProjectileSkill106_MiniBoom>(_miniBoomTemplate, at, System.Numerics.Quaternion.Identity, null, isShowObject: false).Controller;
        if (mini == null) return;
        mini.SetSubData(this);
        mini.StartMoveProjectile();
        MiniBoomsReleased++;
    }
}
