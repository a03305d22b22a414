using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

/// <summary>
/// The boundary to the publisher's native SDK: the operations that it offers, and the events that it raises by calling a fire
/// handler with its report. The game ships with no implementation. A report that cannot be read throws and raises nothing.
/// </summary>
public abstract partial class QuorImplementationBase
{
    public enum UpdateStatus { Recommended, Forced }

    public enum BannerPosition { NULL, TOP, BOTTOM }

    public enum BannerAdSize { NULL, BANNER, LEADERBOARD, FULL_BANNER, LARGE_BANNER, SMART_BANNER, MEDIUM_RECTANGLE }

    public const string PluginName = "Carvona.Engine";
    public const string PluginVersion = "3.4.0";
    public const string AndroidVersion = "3.4.0";
    public const string iOSVersion = "3.4.0";

    public PackagesHelper? PackagesHelper;
    public PromotionsHelper? PromotionsHelper;
    public DailyBonusHelper? DailyBonusHelper;

    public QuorGameDataHelper? GameData => Quor.GameData;

    public PlayerDataHelper? PlayerData => Quor.PlayerData;

    public MissionsConfigurationHelper? MissionsConfiguration => Quor.MissionsConfiguration;

    public MissionDataHelper? MissionData => Quor.MissionData;
}
