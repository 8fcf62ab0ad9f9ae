using System.Numerics;
using Engine.Objects;
using GameRandom = Engine.Randomness.Random;

namespace Game.Core.UI;

/// <summary>Gives its object a random start rotation on the chosen axes, so copies of one effect differ.</summary>
public class UI_TransformRandom : Behaviour
{
    private const float FullTurnDegrees = 360f;

    public bool IsRandomX;
    public bool IsRandomY;
    public bool IsRandomZ;

    /// <summary>Angles in degrees; a randomised axis gets its drawn value written back here.</summary>
    public float XValue;
    public float YValue;
    public float ZValue;

    protected override void Start()
    {
        // Looks only: the cosmetic generator, so a replayed battle draws the same game numbers.
        var random = GameRandom.Cosmetic;
        if (IsRandomX) XValue = random.Range(0f, FullTurnDegrees);
        if (IsRandomY) YValue = random.Range(0f, FullTurnDegrees);
        if (IsRandomZ) ZValue = random.Range(0f, FullTurnDegrees);
        transform.localEulerAngles = new Vector3(XValue, YValue, ZValue);
    }
}
