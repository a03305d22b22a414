namespace Carvona.Engine.Maths;

/// <summary>Seeded random numbers (SplitMix64), the same on every machine.</summary>
public sealed class Rng(long seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private ulong state = (ulong)seed;

    /// <summary>The main thread's generator, seeded by the host.</summary>
    public static Rng Shared { get; internal set; } = new(0);

    /// <summary>Restarts the shared sequence.</summary>
    public static void Reseed(long seed) => Shared = new Rng(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1f - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; an empty range gives its start.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)end - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Guid NextGuid() => new([.. BitConverter.GetBytes(NextBits()), .. BitConverter.GetBytes(NextBits())]);

    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    private ulong NextBits() => Scramble(state += Stride);
}
