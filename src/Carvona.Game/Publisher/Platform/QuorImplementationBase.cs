// TODO: complete
namespace Carvona.Game.Publisher;

/// <summary>What the SDK asks of its platform side.</summary>
public abstract partial class QuorImplementationBase
{
    public enum BannerPosition { NULL, TOP, BOTTOM }

    public enum BannerAdSize { NULL, BANNER, LEADERBOARD, FULL_BANNER, LARGE_BANNER, SMART_BANNER, MEDIUM_RECTANGLE }
}
