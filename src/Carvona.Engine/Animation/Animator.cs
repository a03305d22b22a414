namespace Carvona.Engine.Animation;

/// <summary>
/// Plays one of several named clips, lays a triggered clip over it, and then lets code place the limbs of a figure.
/// The first state added is the one it starts in.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The parameter that shifts the state's time, in whole lengths of its clip.</summary>
    private const string CycleOffsetParameter = "CycleOffset";

    public readonly OrderedDictionary<string, Clip> States = [];

    /// <summary>Clips that play once, over the state, when <see cref="SetTrigger"/> names them.</summary>
    public readonly Dictionary<string, Clip> Triggers = [];

    public float Speed = 1;

    public bool PlaysTriggers = true;

    [MayBeAbsent] public FigureRig? Rig;

    private string? state;
    private float cycleOffset;
    private Clip? triggered;
    private float triggeredTime;

    /// <summary>Raised each frame between the posing and the solving of <see cref="Rig"/>: the time to set its goals.</summary>
    public event Action? PlacingLimbs;

    public string? StateName => state ?? (States.Count > 0 ? States.GetAt(0).Key : null);

    /// <summary>In seconds; 0 without a state.</summary>
    public float StateLength => StateClip?.Length ?? 0;

    public float NormalizedTime { get; private set; }

    private Clip? StateClip => StateName is { } name ? States[name] : null;

    /// <summary>Switches to a state and poses the objects for it at once.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (!States.ContainsKey(stateName))
        {
            Log.Warning($"The animator of {Object.Name} has no state {stateName}");
            return;
        }
        state = stateName;
        NormalizedTime = normalizedTime;
        SampleState();
    }

    public void SetTrigger(string name)
    {
        if (!PlaysTriggers || !Triggers.TryGetValue(name, out var clip))
            return;
        triggered = clip;
        triggeredTime = 0;
    }

    public void SetFloat(string parameter, float value)
    {
        if (parameter == CycleOffsetParameter)
            cycleOffset = value;
    }

    /// <summary>Goes back to the start of the first state and forgets the parameters.</summary>
    public void Rebind()
    {
        state = null;
        NormalizedTime = 0;
        cycleOffset = 0;
        SampleState();
    }

    // Late, so that limbs reach for where the pedals and grips are in this frame.
    protected override void OnLateFrame()
    {
        var elapsed = Speed * Time.Delta;
        if (StateLength > 0)
            NormalizedTime += elapsed / StateLength;
        SampleState();
        SampleTrigger(elapsed);
        if (Rig is null)
            return;
        PlacingLimbs?.Invoke();
        Rig.Solve();
    }

    private void SampleState() => StateClip?.Sample(NormalizedTime + cycleOffset);

    private void SampleTrigger(float elapsed)
    {
        if (triggered is null)
            return;
        triggeredTime += elapsed / triggered.Length;
        triggered.Pose(MathF.Min(triggeredTime, 1));
        if (triggeredTime >= 1)
            triggered = null;
    }
}
