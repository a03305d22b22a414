/*
 * Looks up the segment for each ordered pair of knot types in each set and checks that it has just
 * the meshes its ends call for. The message names the set and the pair, since one test covers them
 * all.
 */
using Carvona.Content.Pieces;

namespace Carvona.Tests.Content.Pieces;

public sealed class SegmentSetTests : EngineTest
{
    // The segments are modelled all at once; each must still sit where its two ends look it up.
    [Fact]
    public void EverySegmentIsTheOneForItsEnds()
    {
        var types = Enum.GetValues<KnotType>();
        foreach (var set in WorldLook.SegmentSets)
        {
            foreach (var (start, end) in types.SelectMany(start => types.Select(end => (start, end))))
            {
                var segment = set.GetSegment(start, end);
                var ends = $"{set.Name} {start}-{end}";
                // None to Open, for example, needs the first submesh and a collider but no second
                // submesh, which takes a Closed end. None to None has none of the three.
                Assert.True((segment.SubMeshes[0] is not null) == (Shows(start) || Shows(end)), ends);
                Assert.True((segment.SubMeshes[1] is not null) == (start == KnotType.Closed || end == KnotType.Closed), ends);
                Assert.True((segment.ColliderMesh is not null) == (start != KnotType.None || end != KnotType.None), ends);
            }
        }
    }

    private static bool Shows(KnotType type) => type is KnotType.Open or KnotType.Closed;
}
