namespace Carvona.Game.Services;

public sealed record PlatformUser(string Id, string? UserName);

public sealed record PlatformAchievement(string Id, double PercentCompleted);

/// <param name="Rank">1 for the best.</param>
public sealed record PlatformScore(string UserId, int Rank, long Value);

public sealed record PlatformBoard(IReadOnlyList<PlatformScore> Scores, PlatformScore? LocalUserScore);

/// <summary>
/// What the game asks of a platform's games service. This base is a platform without one: nobody is signed in and every request fails.
/// A real service derives from it, and reports its sign-in to <see cref="SocialAuth.OnAuthenticate"/>.
/// </summary>
public class GamesPlatform
{
    public static GamesPlatform Current { get; set; } = new();

    /// <summary>Null while nobody is signed in.</summary>
    public virtual PlatformUser? LocalUser => null;

    public bool IsSignedIn => LocalUser is not null;

    public virtual void LoadAchievements(Action<IEnumerable<PlatformAchievement>> loaded) => loaded([]);

    public virtual void ReportProgress(string achievementId, double progress) { }

    /// <summary>The all-time global board; null on failure.</summary>
    public virtual void LoadScores(string leaderboardId, int firstRow, int rowCount, Action<PlatformBoard?> loaded) => loaded(null);

    public virtual void LoadUsers(IEnumerable<string> userIds, Action<IReadOnlyList<PlatformUser>> loaded) => loaded([]);

    public virtual void ReportScore(string leaderboardId, long score, Action<bool>? reported) => reported?.Invoke(false);

    public virtual void ShowLeaderboardUI() { }

    public virtual void ShowAchievementsUI() { }
}
