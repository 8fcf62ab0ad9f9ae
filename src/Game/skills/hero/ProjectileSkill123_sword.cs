using Engine.Graphics;
using Engine.Objects;
using Engine.Rendering;
using Game.Battle.Characters;
using Game.Core.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>One sword of skill 123: takes <c>custom_values_1</c> hits, shows cracks once fewer than half are left, and breaks at the last; -1 never breaks.</summary>
/// <remarks>Its durability comes back on every enable.</remarks>
public class ProjectileSkill123_sword : ProjectileSkill31_jingubang
{
    public const int Unbreakable = -1;

    public GameObject? _breakFx;
    public List<Sprite> _swords = new();
    public SpriteRenderer? _sword;
    public int _durability;
    public int _totalDurability;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        _totalDurability = _durability = (int)(HeroAreaRules.First(MechanicData, MechanicTypes.custom_values_1) ?? Unbreakable);
        ShowLook(0);
    }

    public override void AfterHit(GameObject other, CharacterBaseController character)
    {
        base.AfterHit(other, character);
        if (_totalDurability == Unbreakable) return;
        _durability--;
        if (_durability < _totalDurability / 2) ShowLook(1);
        if (_durability > 0) return;
        SetActive(false);
        if (_breakFx != null) PoolingManager.Instance.Show(_breakFx, transform.position);
    }

    /// <summary>Whether the sword shows its cracked look.</summary>
    public bool IsCracked => _sword != null && _swords.Count > 1 && _sword.sprite == _swords[1];

    private void ShowLook(int index)
    {
        if (_sword != null && index < _swords.Count) _sword.sprite = _swords[index];
    }
}
