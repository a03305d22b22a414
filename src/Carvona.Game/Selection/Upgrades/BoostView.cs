namespace Carvona.Game.Selection;

/// <summary>A popup inside the selection screen.</summary>
public abstract class BoostView : Component
{
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    public bool IsShowing { get; private set; }

    public virtual void Hide()
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        outEffects.ForEach(effect => effect.Play(true));
    }

    public void DisableObject()
    {
        IsShowing = false;
        Object.SetActive(false);
    }

    /// <summary>One that was open when another screen covered this one comes back with it.</summary>
    protected override void OnEnable()
    {
        if (IsShowing)
            inEffects.ForEach(effect => effect.Play(true));
    }

    protected void Open()
    {
        // One that is still fading out would switch itself off again.
        if (!IsShowing)
            Object.SetActive(false);
        Object.SetActive(true);
        StartRoutine(ShowRoutine());
    }

    protected virtual IEnumerator<Wait> ShowRoutine()
    {
        if (IsShowing)
            yield break;
        yield return Wait.Frame;
        IsShowing = true;
        inEffects.ForEach(effect => effect.Play(true));
    }

    /// <summary>A line with a value and what an upgrade adds to it.</summary>
    public sealed class StatUpgradeDescription
    {
        public SceneObject container = null!;
        public Label textTitle = null!;
        public Label textCurrentValue = null!;
        public Label textAddedValue = null!;

        public void SetTitle(string title)
        {
            container.SetActive(title.Length > 0);
            textTitle.Text = title;
        }

        public void SetValues(float currentValue, float newValue)
        {
            textCurrentValue.Text = currentValue.ToString(CultureInfo.InvariantCulture);
            textAddedValue.Text = newValue == currentValue ? "" : "+" + (newValue - currentValue).ToString(CultureInfo.InvariantCulture);
        }
    }
}
