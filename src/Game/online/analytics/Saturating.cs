namespace Game.Online;

/// <summary>Counter arithmetic that stops at the type's limits instead of wrapping round.</summary>
public static class Saturating
{
    public static long Add(long total, long amount)
    {
        long sum = unchecked(total + amount);
        // Overflow happened when both operands share a sign the result does not.
        if (((total ^ sum) & (amount ^ sum)) < 0) return total < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    public static int Increment(int count) => count == int.MaxValue ? count : count + 1;

    public static long Increment(long count) => count == long.MaxValue ? count : count + 1;
}
