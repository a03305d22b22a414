namespace Carvona.Tests.Engine.Rendering;

/// <summary>What the graphics card holds for meshes and textures that are gone, which the frame after a collection frees.</summary>
internal static class Orphans
{
    /// <summary>
    /// Frees them now. The first time that the card frees a kind of thing, the driver's call for it is looked up, which allocates
    /// once; a collection that another thread brings could otherwise land that in a frame that is being measured.
    /// </summary>
    public static void Free()
    {
        GC.Collect();
        App.RunFrame();
        Offscreen.Draw();
    }
}
