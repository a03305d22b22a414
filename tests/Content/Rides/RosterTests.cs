/*
 * Puts characters on each ride in the showroom and checks what must hold for every pairing tried:
 * limbs that stay on their goals, a limited number of triangles and meshes, and frames that
 * allocate nothing. Each check exhibits the pair on a new stand and reads what hangs below it.
 * Registered content and an update manager must exist first, so the constructor provides both.
 */
using Carvona.Content;
using Carvona.Content.Gallery;

namespace Carvona.Tests.Content.Rides;

public class RosterTests : EngineTest
{
    private const int MostTriangles = 12_000;
    private const int MostMeshes = 8;

    public RosterTests()
    {
        GameContent.Register();
        SceneObject.Spawn("Updates").Add<UpdatableManager>();
    }

    [Theory]
    [InlineData("CH_Finn")]
    [InlineData("CH_Mia")]
    public void HandsAndFeetStayOnEveryMovingRide(string rider) => Assert.All(Showroom.RideIdentifiers, ride =>
    {
        var stand = SceneObject.Spawn("Stand");
        var limbs = Showroom.Exhibit(stand, rider, ride).animator.Rig!.Limbs;
        for (var frame = 0; frame < 30; frame++)
        {
            stand.Position += Vector3.Right * 0.15f;
            // The stand tilts one degree more each frame, up to 29, while it moves on, so the
            // limbs must follow a turn as well as a shift.
            stand.Rotation = Quaternion.Euler(0, 0, frame);
            RunFrames();
            Assert.All(limbs, limb => Assert.InRange(Vector3.Distance(limb.End.Position, limb.GoalPosition), 0, 0.015f));
        }

        stand.DestroyNow();
    });

    [Fact]
    public void TheHeaviestCharacterIsWithinTheDrawingBudgetOnEveryRide()
    {
        // The heaviest is found without a ride, then measured again on each one.
        var heaviest = Showroom.CharacterIdentifiers.MaxBy(character => Triangles(Meshes(character, null)))!;

        Assert.All(Showroom.RideIdentifiers, ride =>
        {
            var meshes = Meshes(heaviest, ride);
            // The lower bounds keep an exhibit that came out empty from passing as cheap.
            Assert.InRange(Triangles(meshes), 1, MostTriangles);
            Assert.InRange(meshes.Length, 2, MostMeshes);
        });
    }

    [Fact]
    public void AnimatingARiderAllocatesNothing() => Assert.All(Showroom.RideIdentifiers, ride =>
    {
        var stand = SceneObject.Spawn("Stand");
        Showroom.Exhibit(stand, "CH_Mia", ride);
        // Lets the costs of starting up pass before anything is measured.
        RunSeconds(1);

        // The quietest frame, because a blink starts a new wait now and then.
        var bytes = Enumerable.Range(0, 10).Min(_ => BytesOfAFrame());
        stand.DestroyNow();
        // What every frame allocates survives the minimum; what even one of the ten frames does
        // without is not seen.
        Assert.Equal(0, bytes);
    });

    private static long BytesOfAFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Only meshes below its own stand are counted, so exhibits from earlier calls do not add to
    /// the result.
    /// </summary>
    private static Mesh[] Meshes(string character, string? ride)
    {
        var stand = SceneObject.Spawn("Stand");
        Showroom.Exhibit(stand, character, ride);
        return [.. stand.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!)];
    }

    /// <summary>
    /// Three indices make a triangle, so 36 indices count as 12.
    /// </summary>
    private static int Triangles(Mesh[] meshes) => meshes.Sum(mesh => mesh.Triangles.Length / 3);
}
