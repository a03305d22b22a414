namespace Carvona.Game.Menus;

/// <summary>Activates the objects that belong to the selected world, one a frame.</summary>
public sealed class ContentSwitch : Component
{
    /// <summary>The third world borrows the first one's objects when it has none of its own.</summary>
    private const int BorrowingWorldIndex = 2;

    public List<Group> ContentGroups = [];

    protected override void OnStart()
    {
        if (GameController.PlayerData is { } player && GroupOf(Math.Max(player.SelectedWorldIndex - 1, 0)) is { } group)
            StartRoutine(Activate(group));
    }

    private static IEnumerator<Wait> Activate(Group group)
    {
        foreach (var content in group.Contents)
        {
            if (!content.Exists())
                continue;
            content.SetActive(true);
            yield return Wait.Frame;
        }
    }

    private Group? GroupOf(int index) =>
        ContentGroups.ElementAtOrDefault(index) ?? (index == BorrowingWorldIndex ? ContentGroups.FirstOrDefault() : null);

    public sealed class Group
    {
        public string Name = "";
        public SceneObject?[] Contents = [];
    }
}
