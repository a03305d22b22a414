namespace Carvona.Game.Level;

// TODO: complete
/// <summary>Walks a new player through the first two races. Nothing is saved while it is due or running.</summary>
public sealed class Tutorial : Singleton<Tutorial>
{
    private const int Inactive = -1;

    private static readonly PerRun<int> CurrentStep = new(() => Inactive);
    private static readonly PerRun<bool> IsDue = new(() => false);

    public static int Step { get => CurrentStep.Value; set => CurrentStep.Value = value; }

    public static bool IsActive => Step != Inactive;

    /// <summary>From the creation of a new save until the first step shows.</summary>
    public static bool ShouldPlay { get => IsDue.Value; set => IsDue.Value = value; }

    public bool WillGetDeleted { get; private set; }

    public bool IsShowingAnyStep => false;

    public void EndTutorial() => (Step, ShouldPlay, WillGetDeleted) = (Inactive, false, true);

    public bool IsShowing(string stepId) => false;

    public void ShowStep(string stepId, int stateIndex) { }

    public void HideStep(string stepId) { }

    public void ShowCurrentStep() { }

    public void HideCurrentStep() { }
}
