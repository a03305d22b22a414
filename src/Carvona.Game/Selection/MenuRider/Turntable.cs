namespace Carvona.Game.Selection;

/// <summary>Swings the menu's rider gently to and fro, and makes it hop when it changes character or ride.</summary>
public sealed class Turntable : Component
{
    public Player rider = null!;
    public float restDegrees;
    public float swingDegrees;
    public float swingSeconds = 1;

    /// <summary>The rider's scale, over the seconds since it changed.</summary>
    public KeyedCurve hop = null!;

    private (Character? Character, Ride? Ride) shown;
    private float changedAt;

    protected override void OnFrame()
    {
        if (shown != (rider.CharInstance, rider.RideInstance))
            (shown, changedAt) = ((rider.CharInstance, rider.RideInstance), Time.RealNow);

        Object.LocalRotation = Quaternion.Euler(0, restDegrees + swingDegrees * float.SinPi(2 * Time.RealNow / swingSeconds), 0);
        rider.Object.LocalScale = new Vector3(hop.Evaluate(Time.RealNow - changedAt));
    }
}
