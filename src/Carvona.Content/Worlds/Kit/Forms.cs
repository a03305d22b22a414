namespace Carvona.Content.Worlds;

/// <summary>The thrifty shapes that every landscape is made from.</summary>
internal static class Forms
{
    /// <summary>A lathed shape from the bottom up; each ring gives the coat of the band that rises from it to the next.</summary>
    public static Model Tiers(int sides, params (double Radius, double Y, Coat Coat)[] rings) => Many(rings.Length - 1, i =>
        Lathe(sides, (rings[i].Radius, rings[i].Y), (rings[i + 1].Radius, rings[i + 1].Y)).Paint(rings[i].Coat));

    /// <summary>A lathed shape from the bottom up, whose coats blend from ring to ring. No two rings may be level.</summary>
    public static Model Shaded(int sides, params (double Radius, double Y, Coat Coat)[] rings) =>
        Lathe(sides, [.. rings.Select(ring => (Spot)(ring.Radius, ring.Y))]).Paint(p => rings.MinBy(ring => Math.Abs(ring.Y - p.Y)).Coat);

    /// <summary>A flat patch of radius 1 just above the ground, which fades from its middle into the ground's colour.</summary>
    public static Model Patch(Coat middle, Coat ground, double core, double reach) =>
        Shaded(10, (reach, 0.002, ground), (core, 0.003, middle), (0, 0.004, middle));

    /// <summary>A block that stands on y = 0 and has no underside.</summary>
    public static Model Block(double x, double y, double z) =>
        Lathe(4, (Math.Sqrt(0.5), 0), (Math.Sqrt(0.5), 1), (0, 1)).TurnY(45).Scale(x, y, z);

    /// <summary>A square post with open ends.</summary>
    public static Model Stick(Spot from, Spot to, double radius) =>
        Lathe(4, (radius, 0), (radius, Vector3.Distance(from, to))).Aim(to - from).At(from);

    /// <summary>A rectangle that faces the camera, such as a window.</summary>
    public static Model Pane(double width, double height) => Surface(1, 1, (u, v) => ((u - 0.5) * width, (v - 0.5) * height));

    /// <summary>A prism whose ridge runs along z, standing on y = 0.</summary>
    public static Model Gable(double width, double height, double depth) =>
        Extrude(depth, 0, (-width / 2, 0), (width / 2, 0), (0, height));

    public static Model Boulder(double radius, Coat foot, Coat top, int seed = 0) =>
        Shaded(6, (radius, 0, foot), (radius * 0.85, radius * 0.6, top), (0, radius * 0.95, top)).Wobble(0.25, seed).Flat();

    public static Model Bush(double radius, Coat foot, Coat top) =>
        Shaded(6, (radius * 0.8, 0, foot), (radius, radius * 0.5, foot), (radius * 0.65, radius * 1.1, top), (0, radius * 1.3, top))
            .Smooth(crease: 180);

    extension(Model model)
    {
        /// <summary>Makes a lathed shape irregular by pushing its sides in and out; the seed picks the outline.</summary>
        public Model Wobble(double amount, int seed = 0) => model.Deform(p =>
        {
            var angle = Math.Atan2(p.Z, p.X);
            var bulge = 0.5 * Math.Sin(2 * angle + seed) + 0.35 * Math.Sin(3 * angle + 2.3 * seed) + 0.4 * Math.Sin(5 * angle + 4.1 * seed);
            return (p.X * (1 + amount * bulge), p.Y, p.Z * (1 + amount * bulge));
        });

        /// <summary>A copy at each place, in that size and turned a little further than the last.</summary>
        public Model Grove(params (double X, double Y, double Z, double Size)[] places) =>
            Many(places.Length, i => model.Scale(places[i].Size).TurnY(137 * i).At(places[i].X, places[i].Y, places[i].Z));
    }
}
