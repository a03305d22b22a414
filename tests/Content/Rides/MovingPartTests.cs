/*
 * Exhibits a ride on a stand, runs frames and measures the parts that move by themselves. The
 * snowmobile's band is checked through the texture offset of a material it shares, while the stand
 * is pushed along. The unicorn's mane is checked through its two blend shape weights, recorded
 * frame by frame with the stand at rest.
 */
using Carvona.Content;
using Carvona.Content.Gallery;
using Carvona.Content.Rides;

namespace Carvona.Tests.Content.Rides;

public sealed class MovingPartTests : EngineTest
{
    private const float MetresPerFrame = 0.02f;
    private const int Frames = 60;
    private const double BogieRadius = 0.105;

    public MovingPartTests()
    {
        GameContent.Register();
        SceneObject.Spawn("Updates").Add<UpdatableManager>();
    }

    [Fact]
    public void A_tracked_ride_slides_its_band_with_its_wheels_and_puts_the_shared_texture_back_when_it_goes()
    {
        var stand = SceneObject.Spawn("Stand");
        Showroom.Exhibit(stand, "CH_Mia", "RI_Snowmobile");
        var band = stand.GetInChildren<TankTracks>();
        Assert.NotNull(band?.wheel);
        // Runs a frame before the stand moves, so that the measured steps start from a ride
        // already in place.
        RunFrames();

        for (var frame = 0; frame < Frames; frame++)
        {
            stand.Position += Vector3.Right * MetresPerFrame;
            RunFrames();
        }

        // A texture unit is one turn of a bogie, and the band's top runs forward as the offset falls.
        var turns = MetresPerFrame * Frames / (Math.Tau * BogieRadius);
        var offset = Tread.Material.GetTextureOffset(ShaderProperty.MainTexture);
        // The stand covers 1.2 metres and a turn is about 0.66, so the offset should fall by about
        // 1.82, give or take the margin.
        Assert.InRange(-offset.Y, 0.85 * turns, 1.05 * turns);

        stand.DestroyNow();
        // The material is shared, so an offset left behind would show on whatever uses it next.
        Assert.Equal(Vector2.Zero, Tread.Material.GetTextureOffset(ShaderProperty.MainTexture));
    }

    [Fact]
    public void A_mane_flows_from_one_shape_to_the_next_and_never_beyond_them()
    {
        var stand = SceneObject.Spawn("Stand");
        Showroom.Exhibit(stand, "CH_Finn", "RI_Unicorn");
        // The mane is recognised by its two blend shapes; a second renderer with as many would
        // make Single throw.
        var mane = stand.GetAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.BlendShapeCount == 2);
        var weights = new List<(float First, float Second)>();
        for (var frame = 0; frame < 2 * App.FrameRate; frame++)
        {
            RunFrames();
            weights.Add((mane.GetBlendShapeWeight(0), mane.GetBlendShapeWeight(1)));
        }

        // The sum must stay above zero and within one full weight, so the mane neither goes slack
        // nor overshoots.
        Assert.All(weights, w => Assert.InRange(w.First + w.Second, 1, SkinnedMeshRenderer.FullWeight));
        Assert.InRange(weights.Max(w => w.First) - weights.Min(w => w.First), 30, 100);
        // The peaks must fall in different frames, which shows that the shapes take turns instead
        // of rising together.
        Assert.NotEqual(weights.IndexOf(weights.MaxBy(w => w.First)), weights.IndexOf(weights.MaxBy(w => w.Second)));
        stand.DestroyNow();
    }
}
