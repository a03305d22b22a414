/*
 * Checks the tracks of the courses, the joints between pieces and the pieces that the editor
 * offers. The first test reads each course's stored track and counts its special blocks. The
 * second lays one long route, lets it run, and compares the frames on both sides of each joint.
 * The third builds each palette entry alone and looks at where its curve ends.
 */
using Carvona.Content.Courses;
using Carvona.Content.Pieces;
using Carvona.Tests.Game.Tracks;

namespace Carvona.Tests.Content.Courses;

public class CourseTests : TrackTest
{
    [Fact]
    public void Every_course_has_one_start_one_finish_and_at_most_one_diamond() => Assert.All(Course.All, course =>
    {
        var blocks = Track.InternalLoadTrack(Track.LoadJson(course.Name, TrackFileLocation.InternalFolder))!.Blocks;
        Assert.Single(blocks, block => block.IsStart);
        Assert.Single(blocks, block => block.IsFinish);
        Assert.Equal(course is CampaignCourse ? 1 : 0, blocks.Count(block => block.Source == "Diamond"));
    });

    [Fact]
    public void Every_kind_of_piece_builds_and_joins_the_next_without_a_step_or_a_kink()
    {
        // The props are folded in from the enum, so a new value is laid and tested without a
        // change here.
        Build(route => Enum.GetValues<Prop>().Aggregate(route.Start().Straight(10), (laid, prop) => laid.Put(prop))
            .Slope(20, 3).Hill(25, 2).Dip(25, 2).Bend(30, 6, -2).Loop().Spiral(8, -6).Pool(20).Pitch(-20).Hill(20, 1).Kicker(15)
            .CameraPoint(20, slowMotion: true).Checkpoint().TutorialStep(4).DivingBoard().Finish());
        RunSeconds(4);

        Assert.DoesNotContain(TakeLog(), entry => entry.Level >= LogLevel.Warning);
        Assert.All(TrackPiece.Pieces.Where(piece => piece.Neighbors[1] is not null), piece =>
        {
            // The second sample lies just past the piece's own length, so the pair straddles the
            // joint. The 0.0001 between them is far below the tolerance of 0.002.
            var (end, start) = (piece.EvaluateUpFrame(piece.MeshLength), piece.EvaluateUpFrame(piece.MeshLength + 0.0001));
            Assert.True(Vector3.Distance(end.Point(), start.Point()) < 0.002f);
            Assert.True(Vector3.Distance(end.Tangent(), start.Tangent()) < 0.003f
                && Vector3.Distance(end.Normal(), start.Normal()) < 0.003f);
        });
    }

    [Fact]
    public void The_editors_pieces_end_in_its_plane_and_at_its_angles() =>
        Assert.All(EditorPalette.Entries.Select(entry => entry.Build()).OfType<TrackPiece>(), piece =>
        {
            var end = piece.Curve!.EvaluateUpFrameED(1);
            // The end's angle counted in snaps must be a whole number: 1.5 would round to 2 and
            // fail.
            var steps = float.RadiansToDegrees(MathF.Atan2(end.Tangent().Y, end.Tangent().X)) / CubicBSpline3D.AngleSnap;
            Assert.Equal(0, end.Point().Z, 0.001);
            Assert.Equal(MathF.Round(steps), steps, 0.01);
        });
}
