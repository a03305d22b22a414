/*
 * Gives track tests a placed TrackManager and short ways to lay, save and load levels. Build turns
 * a route into a document through Sketch, saves it with Local and loads it from that file, so
 * tests see levels as the game reads them. Loading is a routine, and Finish runs the game until it
 * has ended, so pieces can be looked up straight after Build.
 */
using Carvona.Content;
using Carvona.Content.Courses;
using Carvona.Content.Pieces;

namespace Carvona.Tests.Game.Tracks;

/// <summary>A track manager with the game's own pieces.</summary>
public abstract class TrackTest : EngineTest
{
    protected TrackTest()
    {
        // The content is registered before the manager is placed. Manager already exists here,
        // since property initializers run before the constructor's body.
        GameContent.Register();
        new SceneObject("Track").With(new UpdatableManager(), Manager).Place();
    }

    protected TrackManager Manager { get; } = new() { segmentSets = WorldLook.SegmentSets };

    protected static TrackLoadData Local(string name, Func<Route, Route> lay)
    {
        Track.SaveJson(name, new Sketch(lay).ToDocument());
        return new TrackLoadData(name, TrackFileLocation.LocalFolder);
    }

    /// <summary>
    /// Gives the first match and throws if there is none, so a missing piece fails the test at
    /// once.
    /// </summary>
    protected static Piece Named(string source) => Piece.Blocks.First(piece => piece.Data.Source == source);

    protected static void Finish(Routine routine) => RunUntil(() => !routine.IsRunning);

    /// <summary>
    /// Saves as local_1 each time, so a second call in the same test writes over the first level.
    /// </summary>
    protected void Build(Func<Route, Route> lay) => Build(Local("local_1", lay));

    protected void Build(params List<TrackLoadData> tracks) => Finish(Manager.LoadAllASync(tracks));

    /// <summary>
    /// Lets a test hand in its route as a function where Course expects a class that overrides Lay.
    /// </summary>
    private sealed class Sketch(Func<Route, Route> lay) : Course("Sketch", 1)
    {
        protected override Route Lay(Route route) => lay(route);
    }
}
