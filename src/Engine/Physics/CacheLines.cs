using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine.Physics;

/// <summary>Asks the processor to fetch an object's memory ahead of use; a hint only, never a read.</summary>
internal static unsafe class CacheLines
{
    /// <summary>Starts loading the first <paramref name="bytes"/> of <paramref name="o"/> into the cache.</summary>
    /// <remarks>Safe if the object moves meanwhile: a prefetch of a stale address loads nothing wrong and never faults.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Prefetch(object? o, int bytes)
    {
        if (o is null || !Sse.IsSupported) return;
        byte* p = (byte*)Unsafe.AsPointer(ref Unsafe.As<RawData>(o).Data);
        for (int i = 0; i < bytes; i += 64) Sse.Prefetch0(p + i);
    }

    private sealed class RawData
    {
#pragma warning disable CS0649 // Never written: only its address is taken.
        public byte Data;
#pragma warning restore CS0649
    }
}
