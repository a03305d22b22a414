/*
 * Holds a hand-written table of which folder may use which against the uses that FolderUses reads
 * from the built game assembly. A folder here is the namespace part after Carvona.Game. The two
 * tests look in opposite directions: one fails on a use that the table lacks, the other on a
 * missing or surplus folder and on a listed use that is gone. Together they keep the table equal
 * to the code, neither too strict nor too loose.
 */
namespace Carvona.Tests.Game;

/// <summary>The folders of Game use only what docs/architecture.md draws.</summary>
public class FolderTests
{
    /// <summary>What each folder may use: the picture in docs/architecture.md, which changes with this table.</summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Core"] = [],
        ["UI"] = ["Core"],
        ["Publisher"] = ["Core", "UI"],
        ["Tracks"] = ["Core", "Data", "Level", "Menus"],
        ["Rider"] = ["Core", "Data", "Level", "Rewards", "Selection", "Services", "Store", "Tracks"],
        ["Data"] = ["Core", "UI", "Daily", "Level", "Rewards", "Selection", "Services", "Store"],
        ["Daily"] = ["Core", "UI", "Data", "Level", "Menus", "Rewards", "Selection", "Services", "Store", "Tracks"],
        ["Editions"] = ["Core", "Data", "Level", "Menus", "Services"],
        ["Editor"] = ["Core", "UI", "Data", "Level", "Menus", "Selection", "Services", "Store", "Tracks"],
        ["Level"] = ["Core", "UI", "Daily", "Data", "Menus", "Rewards", "Rider", "Selection", "Services", "Store", "Tracks"],
        ["Menus"] = ["Core", "UI", "Publisher", "Daily", "Data", "Level", "Rewards", "Rider", "Selection", "Services", "Store", "Tracks"],
        ["Rewards"] = ["Core", "UI", "Daily", "Data", "Level", "Menus", "Selection", "Services", "Store"],
        ["Selection"] = ["Core", "UI", "Data", "Level", "Menus", "Rewards", "Rider", "Services", "Store"],
        ["Services"] = ["Core", "UI", "Publisher", "Daily", "Data", "Level", "Menus", "Rewards", "Selection", "Store"],
        ["Store"] = ["Core", "UI", "Data", "Level", "Menus", "Rewards", "Rider", "Selection", "Services"],
    };

    /// <summary>
    /// Static, so the assembly is read once for both tests, though the test framework makes a new
    /// instance for each.
    /// </summary>
    private static readonly IReadOnlyList<FolderUse> Uses = FolderUses.Of(typeof(Constants).Assembly.Location, "Carvona.Game");

    [Fact]
    public void NoFolderUsesOneThatTheTableDoesNotList()
    {
        // A folder without a row gets an empty list, so its uses are reported as not allowed
        // instead of ending the test with a missing key.
        var unlisted = Uses.Where(use => !Allowed.GetValueOrDefault(use.From, []).Contains(use.To))
            .Select(use => $"{use.From} may not use {use.To}: {use.Example}").Order().ToList();
        Assert.True(unlisted.Count == 0, "Move the type, or add the use to this table and docs/architecture.md:\n" + string.Join("\n", unlisted));
    }

    [Fact]
    public void TheTableListsEveryFolderAndOnlyUsesThatStand()
    {
        // The pattern asks for a third part, so Carvona.Game.Level.Parts gives Level, while types
        // directly in Carvona.Game or without a namespace belong to no folder.
        var folders = typeof(Constants).Assembly.GetTypes().Select(type => type.Namespace?.Split('.'))
            .Where(name => name is ["Carvona", "Game", _, ..]).Select(name => name![2]).Distinct();
        // Both sides are sorted, as neither the order of the types nor that of the rows matters.
        Assert.Equal(folders.Order(), Allowed.Keys.Order());

        // Flattens the table to one pair per listed use. The pairs are compared with the found
        // ones by position, so the differing element names do not matter.
        var stale = Allowed.SelectMany(folder => folder.Value.Select(used => (folder.Key, used)))
            .Where(listed => !Uses.Any(use => (use.From, use.To) == listed))
            .Select(listed => $"{listed.Key} no longer uses {listed.used}").ToList();
        Assert.True(stale.Count == 0, "Strike the use from this table and docs/architecture.md:\n" + string.Join("\n", stale));
    }
}
