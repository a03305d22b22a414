namespace Carvona.Content.Courses;

/// <summary>What a new level in the editor starts from: a start and a finish that both fit the editor's view.</summary>
internal sealed class EmptyLevel() : Course(TrackManager.EmptyLevelName, world: 1)
{
    protected override Route Lay(Route route) => route.Start().Gap(50).Finish();
}
