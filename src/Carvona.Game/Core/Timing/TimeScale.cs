namespace Carvona.Game.Core;

/// <summary>
/// The one writer of the clock's time scale and physics step. Each requester sets or clears a factor of its own and the clock
/// runs at their product, so requests that overlap may end in any order without one handing back a scale that another has set.
/// </summary>
public static class TimeScale
{
    private const float ShortestPhysicsStep = 0.001f;

    private static readonly int FactorCount = Enum.GetValues<TimeFactor>().Length;
    private static readonly PerRun<Factors> Current = new(() => new Factors(FactorCount));

    /// <summary>The physics step at full speed, in seconds of game time; slow motion shortens it.</summary>
    public static float PhysicsStep
    {
        get => Current.Value.PhysicsStep;
        set
        {
            Current.Value.PhysicsStep = value;
            Apply(Current.Value);
        }
    }

    /// <returns>The factor, or 1 while nobody asks for it.</returns>
    public static float Of(TimeFactor factor) => Current.Value.Values[(int)factor];

    public static bool Has(TimeFactor factor) => Of(factor) != 1;

    public static void Set(TimeFactor factor, float value)
    {
        var factors = Current.Value;
        if (factors.AreAllOne)
            factors.Base = Time.Scale;
        factors.Values[(int)factor] = MathF.Max(value, 0);
        Apply(factors);
    }

    /// <summary>Sets a factor on behalf of an object of a scene: the object's end, as when its scene unloads, clears it.</summary>
    public static void Set(TimeFactor factor, float value, Component requester)
    {
        Set(factor, value);
        Current.Value.Holders[(int)factor] = value == 1 || requester.IsDestroyed ? null : requester.Object.GetOrAdd<Holder>();
        if (requester.IsDestroyed)
            Clear(factor);
    }

    public static void Clear(TimeFactor factor)
    {
        Current.Value.Holders[(int)factor] = null;
        Set(factor, 1);
    }

    private static void Apply(Factors factors)
    {
        var product = factors.Base;
        foreach (var value in factors.Values)
            product *= value;
        Time.Scale = product;

        // While the clock stands still the step is left alone, for it also places the bodies between their last two steps.
        if (product > 0)
            Time.PhysicsStep = MathF.Max(factors.PhysicsStep * factors.Values[(int)TimeFactor.Warp], ShortestPhysicsStep);
    }

    private sealed class Factors(int count)
    {
        public readonly float[] Values = Enumerable.Repeat(1f, count).ToArray();

        /// <summary>The object whose end gives each factor back; none for the game's own lasting requesters.</summary>
        public readonly Holder?[] Holders = new Holder?[count];

        /// <summary>The clock's own scale, as it stood when the first factor came. The engine starts it at 1.</summary>
        public float Base = 1;

        public float PhysicsStep = Time.PhysicsStep;

        public bool AreAllOne => Array.TrueForAll(Values, value => value == 1);
    }

    /// <summary>Rides on a requester's object and gives back, when the object goes, the factors that it still holds.</summary>
    private sealed class Holder : Component
    {
        protected override void OnDestroy()
        {
            var holders = Current.Value.Holders;
            for (var factor = 0; factor < holders.Length; factor++)
            {
                if (holders[factor] == this)
                    Clear((TimeFactor)factor);
            }
        }
    }
}
