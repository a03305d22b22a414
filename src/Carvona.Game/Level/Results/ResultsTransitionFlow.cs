namespace Carvona.Game.Level;

/// <summary>The beats in which the results are revealed, in their order.</summary>
public sealed class ResultsTransitionFlow
{
    /// <summary>The purchase panel, for players who have never bought anything.</summary>
    public PXEffectsGroup? InIAP;

    public Beat InFinishAndTime { get; } = new();
    public Beat OutFinishAndTime { get; } = new();
    public Beat InBlackOverlay { get; } = new();
    public Beat InEmptyStarsAndScore { get; } = new();

    /// <summary>The three stars, then the experience that each of them gives.</summary>
    public Beat InStarsEarned { get; } = new();

    /// <summary>One group for each star.</summary>
    public Beat OutXPStarsEarned { get; } = new();
    public Beat InProgressBar { get; } = new();
    public Beat ScaleTopContainer { get; } = new();
    public Beat ScaleMiddleContainer { get; } = new();
    public Beat ScaleBottomContainer { get; } = new();
    public Beat InMenuButtons { get; } = new();

    /// <summary>Backwards, so that where two beats move one thing, it is left as the earlier one finds it.</summary>
    public void Rewind()
    {
        Beat[] beats =
        [
            InMenuButtons, ScaleBottomContainer, ScaleMiddleContainer, ScaleTopContainer, InProgressBar, OutXPStarsEarned, InStarsEarned,
            InEmptyStarsAndScore, InBlackOverlay, OutFinishAndTime, InFinishAndTime,
        ];
        foreach (Beat beat in beats)
            beat.groups.Rewind();
        InIAP?.ResetTweensManual();
    }

    public sealed class Beat
    {
        public List<PXEffectsGroup> groups = [];

        /// <summary>Real seconds until the next beat.</summary>
        public float duration;
    }
}
