/*
 * Shows a wheel's slices and plays the one spin that each reset allows. ResetWheel fills the
 * slices, stores the winning index and opens the wheel to input; a drag then turns it until
 * OnEndDrag or Nudge calls Release. Release starts Spin, which closes the input, follows a
 * WheelSpin to DesiredResult and at last sets IsDoneSpinning, the flag that the screen waits for.
 */
namespace Carvona.Game.Rewards;

/// <summary>An unseen disc over the wheel. A drag turns the wheel and letting go spins it, always onto the decided slice.</summary>
public sealed class PrizeWheelInteractionController : Graphic, IDragTarget
{
    /// <summary>How far from the middle of its slice the wheel may stop, in slices.</summary>
    private const float Scatter = 0.4f;

    public List<PXEffectsGroup> starEffects = [];
    public List<PXEffectsGroup> Pieces = [];
    public List<Label> pieceRewardTextValues = [];
    public List<Image> pieceRewardImageValues = [];
    public SceneObject Wheel = null!;

    /// <summary>In degrees per second.</summary>
    public float MinimumSpeed = 360;
    public float SlowDown = 2;
    public string TickSoundEffect = "";
    public string PrizeSoundEffect = "";

    private bool isInteractable;
    /// <summary>
    /// Degrees turned by the latest drag event, from which OnEndDrag works out the speed of the
    /// flick.
    /// </summary>
    private float angle;

    public int DesiredResult { get; private set; }
    public bool IsDoneSpinning { get; set; }

    /// <summary>
    /// The angle is kept as it was set and not read back from the scene, so whole turns are not
    /// lost: 725 stays 725.
    /// </summary>
    private float WheelAngle
    {
        get;
        set => Wheel.LocalEulerAngles = new Vector3(0, 0, field = value);
    }

    public void ResetWheel(string prizeWheelIdentifier, int winningIndex)
    {
        Pieces.ForEach(piece => piece.ResetTweensManual());
        // An unknown wheel gives an empty list, and the labels and images then keep what they
        // showed before.
        foreach (var (index, slice) in (GameController.DataSheet.PrizeWheel.GetById(prizeWheelIdentifier)?.options ?? []).Index())
            ShowSlice(index, slice);
        DesiredResult = winningIndex;
        WheelAngle = angle = 0;
        IsDoneSpinning = false;
        TakesPointer = isInteractable = true;
    }

    /// <summary>
    /// Only points nearer to the local origin than half the width count, which leaves out the
    /// corners of the rectangle.
    /// </summary>
    public override bool Raycast(Vector2 screenPoint) =>
        base.Raycast(screenPoint) && Rect.ScreenToLocal(screenPoint).Length() < Rect.Width / 2;

    public void OnDrag(PointerEvent e)
    {
        if (!isInteractable)
            return;
        Vector2 previous = Rect.ScreenToLocal(e.Position - e.Delta).Normalized;
        Vector2 current = Rect.ScreenToLocal(e.Position).Normalized;
        // The cross product of two unit vectors is the sine of the angle between them: from (1, 0)
        // to (0.8, 0.6) it is 0.6, about 37 degrees. Rounding can push it just past 1, where Asin
        // would give NaN, hence the clamp.
        angle = MathF.Asin(Math.Clamp(Vector2.Cross(previous, current), -1, 1)) * Scalar.ToDegrees;
        WheelAngle += angle;
    }

    public void OnEndDrag(PointerEvent e) => Release(Time.RealDelta > 0 ? angle / Time.RealDelta : 0);

    /// <summary>The gentlest clockwise spin, for a player with nothing to drag with.</summary>
    public void Nudge() => Release(-MinimumSpeed);

    private void ShowSlice(int index, PrizeWheelOptionData slice)
    {
        var bundle = new DataReward(slice);
        string type = bundle.GetSingleRewardType();
        string parameter = bundle.HasOtherPrize() ? new SingleReward(type, bundle.otherPrizes).IconParameter : type;
        pieceRewardImageValues[index].Sprite = RewardManager.GetSprite(SpriteSize.Small, type, parameter);
        // For gold the label takes the amount from the reward built out of the slice, and for
        // other types the slice's own amount.
        int amount = type == RewardIdentifiers.GOLD ? bundle.goldAmount : slice.amount;
        pieceRewardTextValues[index].Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    private void Release(float speed)
    {
        // A slow flick is raised to the minimum but keeps its direction: at 360, a speed of -100
        // becomes -360, while -500 stays.
        if (isInteractable)
            StartRoutine(Spin(Scalar.Sign(speed) * Math.Max(Math.Abs(speed), MinimumSpeed)));
    }

    private IEnumerator<Wait> Spin(float speed)
    {
        TakesPointer = isInteractable = false;
        starEffects.ForEach(effect => effect.Play(true));
        // The scatter is at most 0.4 of 45 degrees, so 18. With the 3 degrees at which WheelSpin
        // counts as over, the wheel stops within 21 degrees of the middle, short of the slice's
        // edge at 22.5.
        float target = WheelSpin.AngleOfSlice(DesiredResult) + Rng.Shared.Range(-Scatter, Scatter) * WheelSpin.SliceAngle;
        var spin = new WheelSpin(WheelAngle, speed, SlowDown, target);
        int lastTick = 0;
        for (float seconds = 0; !spin.IsOverAt(seconds);)
        {
            seconds += Time.RealDelta;
            WheelAngle = spin.AngleAt(seconds);
            // The number changes at multiples of 45 degrees, where two slices meet: 44 degrees
            // gives 1 and 46 gives 2. A frame that crosses several edges still ticks once.
            int tick = Scalar.RoundToInt(WheelAngle / WheelSpin.SliceAngle + 0.5f);
            if (tick != lastTick)
                Sound.Play(TickSoundEffect);
            lastTick = tick;
            yield return Wait.Frame;
        }

        Sound.Play(PrizeSoundEffect);
        starEffects.ForEach(effect => effect.ResetTweensManual());
        Pieces[DesiredResult].Play(true);
        IsDoneSpinning = true;
    }
}
