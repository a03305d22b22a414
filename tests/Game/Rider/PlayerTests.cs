/*
 * Tests the rig that holds character and ride: building by identifier, the shield, and the ragdoll
 * with its clean-up. Every test starts from a running race on a flat course, so the rig is already
 * complete.
 */
using Carvona.Content;

namespace Carvona.Tests.Game.Rider;

public class PlayerTests : RidingTest
{
    private static Player Rig => Rider.Object.GetInParent<Player>()!;

    public PlayerTests() => StartRace(route => Flat(route));

    [Fact]
    public void UnknownIdentifiersFallBackAndOnlyTheRideIsBuiltAgain()
    {
        // The old instances are kept to tell a rebuilt part from one left alone: the character
        // must be the same object, while the old ride is gone and the fallback from the settings
        // stands in its place.
        var (character, ride) = (Rig.CharInstance, Rig.RideInstance);

        Rig.InitByIds("CH_Nobody", "RI_Nothing");
        RunFrames(10);

        Assert.Same(character, Rig.CharInstance);
        Assert.False(ride.Exists());
        Assert.Equal(GameController.DataSheet.Settings.Get(Constants.C_FALLBACK_RIDE_ID), Rider.Ride!.rideIdentifier);
    }

    [Fact]
    public void ShieldedRiderRollsBackOntoItsWheels()
    {
        Rig.SetShieldEnabled(true);
        // At 170 degrees the rider comes down almost on its head, which would end an unshielded
        // run. An upward Y of 0.95 allows a lean of about 18 degrees.
        Throw(3, new Vector3(10, 0, 0), pitch: 170);

        Run(5);

        Assert.True(Rider.Character!.IsAlive);
        Assert.InRange(Rider.Object.Up.Y, 0.95f, 1);
    }

    [Fact]
    public void RagdollComesToRestOnTheTrackAndGoesWithTheRig()
    {
        // The body's height is taken before the throw, as the level against which the resting
        // limbs are measured.
        var (character, deck) = (Rider.Character!, Body.Position.Y);
        Throw(3, new Vector3(8, 0, 0), pitch: 180);

        Run(7);
        Assert.All(character.Limbs, limb => Assert.InRange(limb.Position.Y - deck, -0.5f, 1));
        Assert.All(character.Limbs, limb => Assert.InRange(limb.Velocity.Length(), 0, 0.5f));

        Rig.Cleanup();
        RunFrames();
        Assert.False(character.Exists());
        // The thrown-off character had made these layers collide, so the clean-up must undo that
        // or it would carry over to the next rig.
        Assert.False(PhysicsWorld.DoLayersCollide(CollisionLayers.Ride, CollisionLayers.Character));
    }
}
