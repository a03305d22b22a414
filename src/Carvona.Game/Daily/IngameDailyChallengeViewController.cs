/*
 * Carries a results-screen flag and a start callback as plain public fields.
 */
namespace Carvona.Game.Daily;

// TODO: complete
public sealed class IngameDailyChallengeViewController : PXViewController
{
    public bool isResultsScreen;
    public Action? OnClickedStartButtonCallback;
}
