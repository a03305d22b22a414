namespace Carvona.Tools;

/// <summary>Chooses the tactic for each retry: one remedy after another for the furthest crash, and it keeps those that worked.</summary>
internal sealed class Learner(Tactic first)
{
    private Tactic? learnt;
    private float furthest = float.MinValue;
    private int tries;

    public Tactic Tactic { get; private set; } = first;

    public void OnCrashed(float x)
    {
        if (learnt is null || x > furthest + Care.Progress)
            (learnt, furthest, tries) = (Tactic, x, 0);

        // A beginner has no remedy but to set off at another moment.
        Tactic = learnt.Leans ? learnt.With(Care.Remedies[tries % Care.Remedies.Count].Around(furthest)) : learnt.AfterCrashes(tries + 1);
        tries++;
    }
}
