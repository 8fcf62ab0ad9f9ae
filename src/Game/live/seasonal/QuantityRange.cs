namespace Game.Live.Seasonal;

/// <summary>
/// How many units a quantity dialog lets the player buy at once: at least one while a unit is left, at most what is
/// left today, up to <see cref="UnlimitedMax"/> for an item without a limit.
/// </summary>
public readonly record struct QuantityRange(int Min, int Max)
{
    /// <summary>The most units of an item without a limit bought at once.</summary>
    public const int UnlimitedMax = 1000;

    /// <summary>The range of an item of <paramref name="limit"/> units a day (0 = no limit) of which <paramref name="bought"/> are bought.</summary>
    public static QuantityRange For(int limit, int bought)
    {
        if (limit <= 0) return new QuantityRange(1, UnlimitedMax);
        int left = Math.Max(0, limit - bought);
        return left == 0 ? new QuantityRange(0, 0) : new QuantityRange(1, left);
    }

    /// <summary>At least one unit can be bought.</summary>
    public bool CanBuy => Max >= 1;

    /// <summary>There is a choice to make: the slider and the step buttons work only then.</summary>
    public bool CanStep => Max > 1;

    public int Clamp(int value) => Math.Clamp(value, Min, Max);
}
