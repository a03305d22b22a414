/*
 * Draws a lamp and a glow side by side as one mesh and reads the pixel at the centre of each.
 */
using Carvona.Content.Modelling;
using Carvona.Tests.Engine.Rendering;
using static Carvona.Content.Modelling.Shapes;

namespace Carvona.Tests.Content.Modelling;

public sealed class LampTests : PictureTest
{
    [Fact]
    public void A_lamp_shines_in_the_colour_that_its_renderer_gives_it_and_other_glows_keep_their_own()
    {
        var lamp = Box(2, 2, 0.1).At(-1.5, 0).Paint(Coat.Lit(1));
        var glow = Box(2, 2, 0.1).At(1.5, 0).Paint(Coat.Glowing(0x40FF40));
        // Both boxes share one mesh and one renderer, so the renderer's colours could spill over
        // to the glow; the second assertion rules that out.
        var renderer = new SceneObject().Place().Add(new MeshRenderer { Mesh = (lamp + glow).ToMesh(), Material = Model.Painted });
        // The lamp was painted with Lit(1), so it must take the second colour. White, the first,
        // would fail the limits on green and blue.
        renderer.Object.Add(new EmissiveColors { Renderer = renderer, Colors = [Color.White, Red] });

        var picture = Capture();
        var (lit, kept) = (At(-1.5f), At(1.5f));
        Assert.True(lit.R > 0.9f && lit.G < 0.5f && lit.B < 0.5f, $"The lamp is {lit}.");
        Assert.True(kept.G > 0.9f && kept.R < 0.6f, $"The glow is {kept}.");

        Color At(float x)
        {
            var pixel = Camera.WorldToScreen(Vector3.Right * x);
            return picture[(int)pixel.X, (int)pixel.Y];
        }
    }
}
