/*
 * Pushes a snowmobile along and checks that its band's texture slides as far as the wheels would
 * turn, then that the offset returns to zero once the ride is destroyed. The offset is read from
 * the shared material, not from the ride.
 */
using Carvona.Content;
using Carvona.Content.Gallery;
using Carvona.Content.Rides;

namespace Carvona.Tests.Content.Rides;

public sealed class TreadTests : EngineTest
{
    private const float MetresPerFrame = 0.02f;
    private const int Frames = 60;
    private const double BogieRadius = 0.105;

    public TreadTests()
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
        // One frame at rest comes first, so that only the sixty steps below count as travel.
        RunFrames();

        for (var frame = 0; frame < Frames; frame++)
        {
            stand.Position += Vector3.Right * MetresPerFrame;
            RunFrames();
        }

        // A texture unit is one turn of a bogie, and the band's top runs forward as the offset falls.
        var turns = MetresPerFrame * Frames / (Math.Tau * BogieRadius);
        var offset = Tread.Material.GetTextureOffset(ShaderProperty.MainTexture);
        // 0.02 × 60 is 1.2 metres, or about 1.82 turns of a bogie 0.66 around, so the accepted
        // range is roughly 1.55 to 1.91.
        Assert.InRange(-offset.Y, 0.85 * turns, 1.05 * turns);

        stand.DestroyNow();
        // Read after the ride is gone, because the static material outlives it.
        Assert.Equal(Vector2.Zero, Tread.Material.GetTextureOffset(ShaderProperty.MainTexture));
    }
}
