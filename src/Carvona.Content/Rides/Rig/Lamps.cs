namespace Carvona.Content.Rides;

/// <summary>Colours the lamps of a model, painted with <see cref="Coat.Lit"/>, for one renderer.</summary>
internal static class Lamps
{
    /// <param name="lights">The colours of lamps 1, 2 and so on. Every other glow keeps its own colour.</param>
    public static void Light(MeshRenderer renderer, Color[] lights)
    {
        if (lights.Length > 0)
            renderer.Object.Add(new EmissiveColors { Renderer = renderer, Colors = [Color.White, .. lights] });
    }
}
