namespace Game.Live.LuckySpin;

/// <summary>The angles of the lucky spin's wheel: half a slot, each slot's stopping angle, the full turns of a spin and the angle shown at a point of the turn.</summary>
public static class LuckySpinWheelMath
{
    /// <summary>Half a slot in degrees for <paramref name="cells"/> cells; 0 without cells.</summary>
    public static float HalfSlot(int cells) => cells > 0 ? 360f / cells * 0.5f : 0;

    /// <summary>Where slot <paramref name="index"/> stops: 2a·i + 90, and for the arrow half a turn and half a slot further.</summary>
    public static float SlotAngle(int index, int cells, SpinWheelTypes type)
    {
        float a = HalfSlot(cells);
        float angle = 2 * a * index + 90;
        return type == SpinWheelTypes.ArrowRotate ? angle + 180 + a : angle;
    }

    /// <summary>Full turns of a spin: the set turns less the charge's milestones, yet always at least one, so the wheel never turns backwards or stands.</summary>
    public static int Turns(int numberRotateSpin, int milestones) => Math.Max(1, numberRotateSpin - milestones);

    /// <summary>The angle shown at turn fraction <paramref name="fraction"/> (the curve's value), rounded to a whole degree, halves to even.</summary>
    public static float AngleAt(float resultAngle, float fraction, int turns, float offset) =>
        MathF.Round(resultAngle + fraction * turns * 360 + offset, MidpointRounding.ToEven);

    /// <summary>The angle a spin ends on, unrounded.</summary>
    public static float FinalAngle(float resultAngle, int turns, float offset) => resultAngle + turns * 360 + offset;
}
