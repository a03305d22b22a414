namespace Carvona.Content.Courses;

/// <summary>
/// What a new level in the editor starts from: a start and a finish that both fit the editor's view, as far apart as three long
/// straights or nine short ones, so that the first pieces a newcomer lays reach the finish and join it.
/// </summary>
internal sealed class EmptyLevel() : Course(TrackManager.EmptyLevelName, world: 1)
{
    private const float Room = 45;

    protected override Route Lay(Route route) => route.Start().Gap(Room).Finish();
}
