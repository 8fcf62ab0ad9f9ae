using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Skill 122's shot: it flies until it is <c>range</c> from where it appeared (in the screen plane), then bursts there.</summary>
/// <remarks>It never ends by its duration; the burst plays the ground cue of a <see cref="Skill122SoundController"/> when the skill has one.</remarks>
public class ProjectileSkill122 : AttackBaseController
{
    public GameObject? _explodeObject;
    public float _range;
    public Vector3 _startPos;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _startPos = transform.position;
        _range = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.range, out var row) && row.Length > 0 ? row[0] : 0f;
    }

    public override void EndWithDuration() { }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!gameObject.activeSelf || AttackData == null || IsEnding) return;
        var p = transform.position;
        float dx = p.X - _startPos.X, dy = p.Y - _startPos.Y;
        if (dx * dx + dy * dy < _range * _range) return;
        Burst(p);
    }

    private void Burst(Vector3 at)
    {
        if (_explodeObject != null)
        {
            var model = PoolingManager.Instance.ShowWithModel<IAttackModel>(_explodeObject, at, Quaternion.Identity, null, isShowObject: false);
            if (model.Controller != null)
            {
                (SkillController as SkillBaseController)?.TakeIntoCache(model); // a stopped skill switches its bursts off too
                model.Controller.SetSubData(this);
            }
        }
        if (SoundsController is Skill122SoundController sounds) sounds.PlaySound(sounds.OnGroundSound, this);
        SetActive(false);
    }
}
