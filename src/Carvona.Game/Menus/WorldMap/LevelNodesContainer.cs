namespace Carvona.Game.Menus;

/// <summary>One world's nodes, in the order of their levels.</summary>
public sealed class LevelNodesContainer : Component
{
    public List<WorldLevelNode> levelNodes = [];
}
