using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Advanced;

/// <summary>Skill 38's mark: at its first enemy it stops, hides and calls <c>custom_values_1</c> strikes there, <c>custom_values_2</c> s apart.</summary>
/// <remarks>
/// It lives on through its strikes by its <c>Pierce</c> row, with its own collider off once it has gone off, so only the
/// strikes hurt. Strikes fall at 0, d, 2d ... after the hit and the mark ends count × d after it; a count of 0 or less
/// ends it at the hit. The first strike publishes the struck enemy for <see cref="Skill37.TargetThrough"/>. The strikes
/// are counted in the mark's own frame step.
/// </remarks>
public class ProjectileSkill38 : AttackBaseController
{
    private const float TimeEpsilon = 1e-4f;

    public GameObject? _explodeObject;
    public GameObject? _indicatorFx;
    public int _spawnNumber;
    public bool _isExplode;

    [NonSerialized] private bool _striking;
    [NonSerialized] private float _strikeLeft;
    [NonSerialized] private GameObject? _struck;

    protected override void OnEnable()
    {
        base.OnEnable();
        _spawnNumber = 0;
        _striking = false;
        _struck = null;
        if (_indicatorFx != null) _indicatorFx.SetActive(false);
        if (ImageObject != null) ImageObject.SetActive(true);
        _isExplode = false;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!_striking || !gameObject.activeSelf) return;
        _strikeLeft -= EngineTime.deltaTime;
        if (_strikeLeft <= TimeEpsilon) StrikeStep();
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        if (_isExplode) return;
        base.AfterHit(other, character);
        if (ImageObject != null) ImageObject.SetActive(false);
        SetCanMove(false);
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
        _isExplode = true;
        if (_indicatorFx != null) _indicatorFx.SetActive(true);
        RaiseEvent(EventTypes.OnExplode);
        if (gameObject.activeSelf) ActionExplode(other);
    }

    /// <summary>Starts the strikes on the spot; the first one falls at once.</summary>
    public void ActionExplode(GameObject struck)
    {
        _struck = struck;
        _striking = true;
        StrikeStep();
    }

    /// <summary>One strike from the pool at the image part, wired from the mark; the first passes on the struck enemy.</summary>
    public void SpawnExplode(GameObject? struck)
    {
        var at = ImageObject != null ? ImageObject.transform.position : transform.position;
        SubPieces.Show(this, _explodeObject, at);
        if (struck != null) (SkillController as Skill37)?.SetTargetThrough(struck);
        _spawnNumber++;
    }

    private void StrikeStep()
    {
        int count = (int)Row(MechanicTypes.custom_values_1);
        if (_spawnNumber >= count)
        {
            _striking = false;
            _struck = null;
            SetActive(false);
            return;
        }
        SpawnExplode(_spawnNumber == 0 ? _struck : null);
        _strikeLeft = Row(MechanicTypes.custom_values_2);
    }

    private float Row(MechanicTypes key) =>
        MechanicData != null && MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}
