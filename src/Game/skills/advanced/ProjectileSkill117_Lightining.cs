using System.Numerics;
using Engine.Objects;
using Engine.Rendering.Lines;
using Game.Core.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>One bolt of a lightning chain: a line from where the last bolt ended to the struck enemy, with the hit box at its end.</summary>
/// <remarks>It ends by its own duration; switched off, it clears its line and its hit box.</remarks>
public class ProjectileSkill117_Lightining : AttackBaseController
{
    public GameObject? _startObj;
    public AttackBaseController? _endObj;
    public LineRenderer? _lineRenderer;
    public GameObject? _hitToGroundFx;

    /// <summary>The chain that showed this bolt last.</summary>
    [NonSerialized] internal ProjectileSkill117? Chain;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_lineRenderer != null) _lineRenderer.positionCount = 0;
        if (_endObj != null && _endObj.gameObject.activeSelf) _endObj.gameObject.SetActive(false);
    }

    /// <summary>Draws the bolt from <paramref name="from"/> to <paramref name="to"/> and starts its hit box there; the first bolt of a chain also marks its start.</summary>
    public void SetTarget(Vector3 from, Vector3 to, bool isFistTime)
    {
        if (_startObj != null) _startObj.transform.position = from;
        if (_lineRenderer != null)
        {
            _lineRenderer.positionCount = 2;
            _lineRenderer.SetPosition(0, from);
            _lineRenderer.SetPosition(1, to);
        }
        if (_endObj != null)
        {
            _endObj.transform.position = to;
            _endObj.SetSubData(this);
        }
        if (_hitToGroundFx == null) return;
        if (isFistTime) PoolingManager.Instance.Show(_hitToGroundFx, from);
        PoolingManager.Instance.Show(_hitToGroundFx, to);
    }
}
