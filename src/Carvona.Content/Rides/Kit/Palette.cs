/*
 * Holds coats that rides and fittings use by bare name through using static, so a change to one
 * recolours each model that names it. Matte, Glossy and Glowing set the finish; a plain number
 * converts to a Coat.
 */
namespace Carvona.Content.Rides;

/// <summary>The materials that many rides share.</summary>
internal static class Palette
{
    public static readonly Coat Rubber = Coat.Matte(0x33304A);
    public static readonly Coat Iron = 0x565C7D;
    public static readonly Coat Chrome = Coat.Glossy(0xDCE4F5);
    public static readonly Coat Brass = Coat.Glossy(0xFFC531);
    public static readonly Coat Enamel = Coat.Glossy(0xFFFFFF);
    public static readonly Coat Glass = Coat.Glossy(0xA8E9FF);
    public static readonly Coat Leather = 0x8A4B28;
    public static readonly Coat Timber = Coat.Matte(0xD99A55);
    public static readonly Coat Cockpit = Coat.Matte(0x2E2850);
    public static readonly Coat Headlight = Coat.Glowing(0xFFF3B0);
    public static readonly Coat Taillight = Coat.Glowing(0xFF4040);
}
