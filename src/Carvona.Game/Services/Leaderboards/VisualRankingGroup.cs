/*
 * Fills leaderboard rows from server rankings or from ready-made texts. Both SetRanking overloads
 * end in the same write, so the two kinds of row look alike.
 */
namespace Carvona.Game.Services;

/// <summary>The rows of a leaderboard panel. A score is a time in seconds, shown as the results show times.</summary>
public sealed class VisualRankingGroup
{
    public Rank[] ranksInGroup = [];

    public sealed class Rank
    {
        private static readonly Color OwnRowColor = new(1f, 0.925f, 0f);

        public Label? rankText;
        public Label? nameText;
        public Label? scoreText;

        /// <summary>
        /// Ranks count from zero, so rank 0 shows as "1"; a score of exactly 0 shows "-" in place
        /// of the rank.
        /// </summary>
        public void SetRanking(ScoreRankResponse ranking) =>
            SetRanking(ranking.Score == 0f ? "-" : $"{ranking.Rank + 1}", ranking.Name, ranking.Score, ranking.IsUser);

        public void SetRanking(string rank, string? name, float score, bool isUser)
        {
            Write(rankText, rank);
            Write(nameText, name ?? "");
            Write(scoreText, score > 0 ? TimeToStringUtil.SecondsToStringMMSSZZ(score) : "-");

            void Write(Label? label, string text)
            {
                label?.Text = text;
                // White is written too, so a reused row loses its highlight.
                label?.Color = isUser ? OwnRowColor : Color.White;
            }
        }
    }
}
