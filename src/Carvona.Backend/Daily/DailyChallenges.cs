/*
 * Answers the game's calls about daily races. Map binds each path to a handler, which turns the
 * day and league texts into a Board and the guest id into a player id, then asks DailyBoards for
 * runs, ranks or ghosts. Only the current day can be named; yesterday's boards are reached by
 * stepping back from it. Handlers report an expected failure by throwing a Refusal, which Api puts
 * into the reply.
 */
namespace Carvona.Backend;

/// <summary>The calls of the daily challenge. A day ends at midnight, UTC.</summary>
internal sealed class DailyChallenges(DailyBoards boards, Secret secret, RunRules rules, TimeProvider clock)
{
    private const string BoardPrefix = "DailyChallenge_";
    private const int WinnersPerLeague = 3;

    /// <summary>
    /// Read anew at each use, so code that needs one day throughout must keep it in a local, as
    /// DayOf does.
    /// </summary>
    private DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);

    public void Map(Api api)
    {
        api.Get("dailychallenge/getinformation", _ => Information());
        api.Get("dailychallenge/download", _ => new RacesReply([.. Board.AllOf(Today).Select(DailyRace.On)]));
        api.Post<LastRankRequest>("dailychallenge/getlastrank", LastRanks);
        api.Post<NameRequest>("dailychallenge/playername", request => new Value<string>(PlayerNames.Of(PlayerOf(request.GuestUserId))));
        api.Post<BoardRequest>("dailychallenge/list", List);
        api.Post<MatchRequest>("dailychallenge/matchmaking", Match);
        api.Post<GhostRequest>("dailychallenge/downloadghostdata", Ghost);
        // The one call here marked as a write, so Api also reports its body to throttle.Store
        // before the handler runs.
        api.Post<ScoreRequest>("dailychallenge/submitscore", Submit, Call.Write);
    }

    private InformationReply Information()
    {
        // One reading of the clock serves both the time and the day, which could otherwise
        // disagree around midnight.
        var now = clock.GetUtcNow().UtcDateTime;
        var today = DateOnly.FromDateTime(now);
        var winners = Board.AllOf(today.AddDays(-1)).SelectMany(board => boards.Best(board, 0, WinnersPerLeague)
            .Select((run, place) => new Winner(board.League, PlayerNames.Of(run.Player), place + 1, run.PlayerLevel)));
        return new InformationReply(now.ToBinary(), [.. winners], Board.DayIdentifier(today));
    }

    private async Task<object> LastRanks(LastRankRequest request)
    {
        // Ranks are marked told in the same change that reads them, so a repeated call finds none
        // and is refused.
        var ranks = await boards.TellRanks(DayOf(request.DayIdentifier).AddDays(-1), PlayerOf(request.GuestUserId));
        return ranks.Count > 0
            ? new LastRankReply([.. ranks.Select(entry => new LastRank(entry.League, entry.Rank))])
            : throw new Refusal("no_last_rank_available", "There is no rank of yesterday to tell");
    }

    private BoardReply List(BoardRequest request)
    {
        var board = BoardOf(request.DayIdentifier, request.LeaderboardIdentifier, BoardPrefix);
        var self = PlayerOf(request.GuestUserId);
        var (skip, take) = Require.Rows(request.StartRange, request.EndRange);
        // Looked up apart from the rows, since the player's own run may lie outside the range
        // asked for.
        var own = request.IncludeSelf ? boards.Find(board, self) : null;
        // The rank follows from the position: with skip 10, the first row is rank 11.
        return new BoardReply(
            [.. boards.Best(board, skip, take).Select((run, place) => Row(run, skip + place + 1))],
            own is null ? null : Row(own, boards.RankOf(board, own)));

        // The game takes its own row's id for its guest id.
        BoardRow Row(DailyResult run, int rank) => new(
            run.Player == self ? request.GuestUserId : run.Player, rank, run.PreviousRank, PlayerNames.Of(run.Player), run.Score,
            run.FinishTime, IsUser: run.Player == self, run.Character, run.Ride, run.PlayerLevel, HasGhostData: true,
            run.Stats.Balance, run.Stats.Boost, run.Stats.Special, run.Stats.Acceleration, run.Stats.Speed, run.Stats.Strength);
    }

    private MatchReply Match(MatchRequest request)
    {
        var board = BoardOf(request.DayIdentifier, request.League);
        // A game that names nobody is older than the guest id in this call, and may meet its own run.
        var self = request.GuestUserId == "" ? "" : PlayerOf(request.GuestUserId);
        // With a score of 100 and a maximum of 120, runs of 105, 118 and 130 leave the first two.
        // If 130 is the lowest better run, it alone is kept despite the maximum.
        var choices = boards.Opponents(board, Require.Finite(request.Score), Require.Finite(request.MaxScore), self);
        if (choices.Count == 0)
            throw new Refusal("no_opponent_found", "Nobody has raced in this league today");

        // The second of the call picks the run: of 20 choices, second 45 takes index 5. The check
        // above keeps the divisor from being zero.
        var run = choices[(int)(clock.GetUtcNow().ToUnixTimeSeconds() % choices.Count)];
        // The ghost is taken to exist because DailyBoards.Submit stores one along with each score.
        return new MatchReply(run.Player, PlayerNames.Of(run.Player), boards.Ghost(board, run.Player)!, run.Score, run.FinishTime, run.Character, run.Ride);
    }

    private GhostReply Ghost(GhostRequest request)
    {
        var board = BoardOf(request.DayIdentifier, request.League);
        // List shows others by player id but the asker by guest id, so the text is tried as a
        // player id first.
        var ghost = boards.Ghost(board, Require.Short(request.UserId)) ?? boards.Ghost(board, PlayerOf(request.UserId));
        return new GhostReply(ghost ?? throw new Refusal("no_data", "This player has no ghost today"));
    }

    private async Task<object> Submit(ScoreRequest request)
    {
        var board = BoardOf(request.DayIdentifier, request.LeaderboardIdentifier, BoardPrefix);
        // Kept in a local so that all fields of the run are checked against the same bounds.
        var sheet = rules.Bounds;
        var stats = new Stats(sheet.Stat(request.StatBalance), sheet.Stat(request.StatBoost), sheet.Stat(request.StatSpecial),
            sheet.Stat(request.StatAcceleration), sheet.Stat(request.StatSpeed), sheet.Stat(request.StatStrength));
        var result = new DailyResult(PlayerOf(request.GuestUserId), Require.Positive(request.Score), Require.FinishTime(request.FinishTime),
            sheet.Character(request.CharacterId), sheet.Ride(request.RideId), sheet.PlayerLevel(request.PlayerLevel), stats);
        // False also covers an equal score: 500 after 500 is refused and the earlier run keeps its
        // place.
        return await boards.Submit(board, result, Ghosts.Require(request.JSONGhostData))
            ? new Value<bool>(true)
            : throw new Refusal("score_is_not_higher", "An earlier run was at least as good");
    }

    private string PlayerOf(string guestId) => guestId == "" ? throw Refusal.Malformed("A user id is needed") : secret.GuestPlayerId(Require.Short(guestId));

    /// <summary>No day counts as today: refusing it would only make the game ask again, and again.</summary>
    private DateOnly DayOf(string identifier) => Today is var today && (identifier == "" || identifier == Board.DayIdentifier(today))
        ? today
        : throw new Refusal("invalid_day", "That day is over");

    /// <summary>
    /// The league must match exactly, case included: "DailyChallenge_Gold" with the prefix, "Gold"
    /// without. The cast to a nullable makes a miss null; a plain Board would default to a Bronze
    /// one.
    /// </summary>
    private Board BoardOf(string day, string league, string prefix = "") =>
        Board.AllOf(DayOf(day)).Cast<Board?>().FirstOrDefault(board => prefix + board!.Value.League == league) ?? throw Refusal.Malformed("No such league");
}
