using System.Numerics;
using Engine.Objects;
using Engine.Transforms;

namespace Game.Core.UI.Kit.Layout;

/// <summary>Places its items evenly on a ring, clockwise from +X; spin wheels turn it through the angle bonus.</summary>
public class UI_CircleLayoutGroup : Behaviour
{
    public float _diameter = 10;
    public bool _autoBonusAngle;
    public float _angleBonus;
    public List<Transform> items = new();

    protected override void Awake() => OnValidate();

    /// <summary>Collects the direct children as the items and arranges them.</summary>
    public void OnValidate()
    {
        items.Clear();
        for (int i = 0; i < transform.childCount; i++) items.Add(transform.GetChild(i));
        if (items.Count > 0) ArrangeItems();
    }

    public void ArrangeItems()
    {
        int n = items.Count;
        if (n == 0) return;
        float step = 360f / n, r = _diameter / 2;
        for (int i = 0; i < n; i++)
        {
            float degrees = -step * i + _angleBonus + (_autoBonusAngle ? step / 2 : 0);
            float a = degrees * MathF.PI / 180f;
            items[i].localPosition = new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), 0);
        }
    }

    /// <summary>Adopts an item, keeping its world position; arranged at the next arrange.</summary>
    public void InitData(GameObject item)
    {
        item.transform.SetParent(transform, true);
        items.Add(item.transform);
    }

    public void SetAngleBonus(float angle)
    {
        _angleBonus = angle;
        ArrangeItems();
    }

    public void SetDiameter(float diameter) => _diameter = diameter;

    public void SetAutoBonusAngle(bool isBonus)
    {
        _autoBonusAngle = isBonus;
        ArrangeItems();
    }

    public float GetDiameter() => _diameter;

    public float GetAngleBonus() => _angleBonus;

    public int GetItemCount() => items.Count;
}
