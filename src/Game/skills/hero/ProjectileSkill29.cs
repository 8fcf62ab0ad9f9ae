using System.Numerics;
using Engine.Tweens;
using Game.Battle;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 29's ring: follows the hero, swells and shrinks over two <see cref="_scaleTime"/> periods, carrying two opposed fans of blades.</summary>
/// <remarks>Its blades go off with it, so a reused ring shows only the blades of its new volley.</remarks>
public class ProjectileSkill29 : AttackBaseController
{
    public AttackBaseController? _miniProjectile;
    public float _radius = 1.5f;
    public float _scaleTime = 0.5f;

    [NonSerialized] private Action? _shrink;
    [NonSerialized] private Action? _end;

    protected override void Awake()
    {
        base.Awake();
        _shrink = Shrink;
        _end = End;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        transform.localScale = Vector3.Zero;
        if (AttackData == null)
        {
            gameObject.SetActive(false);
            return;
        }
        transform.DOKill();
        SpawnBlades();
        float peak = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 1f;
        transform.DOScale(new Vector3(peak, peak, 1f), _scaleTime).SetEase(Ease.OutQuad).OnComplete(_shrink!);
    }

    protected override void OnDisable()
    {
        HideBlades();
        base.OnDisable();
        transform.localScale = Vector3.Zero;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (gameObject.activeSelf && BattleManager.PlayerTransform != null) transform.position = BattleManager.PlayerTransform.position;
    }

    /// <summary>The angle of blade <paramref name="index"/> of <paramref name="count"/>, in degrees from straight above the centre.</summary>
    /// <remarks>The first half (whole numbers) fans over at most 90 degrees about 0, the rest about 180.</remarks>
    public static float BladeAngle(int index, int count)
    {
        int c = count / 2;
        if (index < c) return 90f / c * index - 90f / c * (c - 1) * 0.5f;
        int m = count - c, j = index - c;
        return 90f / m * j + 180f - 90f / m * (m - 1) * 0.5f;
    }

    private void SpawnBlades()
    {
        if (_miniProjectile == null || SkillController is not SkillBaseController skill) return;
        int n = skill.GetProjectileNumber();
        for (int i = 0; i < n; i++)
        {
            var blade = PoolingManager.Instance.Show<AttackBaseController>(_miniProjectile.gameObject, Vector3.Zero, isShowObject: false);
            if (blade == null) continue;
            blade.transform.SetParent(transform, true);
            blade.SetSubData(this);
            float radians = BladeAngle(i, n) * (MathF.PI / 180f);
            blade.transform.localPosition = new Vector3(MathF.Sin(radians) * _radius, MathF.Cos(radians) * _radius, 0f);
        }
    }

    private void HideBlades()
    {
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.activeSelf && child.GetComponent<ProjectileSkill29_MiniProjectile>() != null) child.SetActive(false);
        }
    }

    private void Shrink() => transform.DOScale(Vector3.Zero, _scaleTime).SetEase(Ease.InQuad).OnComplete(_end!);

    private void End() => SetActive(false);
}
