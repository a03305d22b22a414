namespace Carvona.Game.Rewards;

/// <summary>A screen of the reward stack. It keeps the packs' highlight off, and leaves by popping itself.</summary>
public abstract class RewardScreenController : PXViewController
{
    public override void ViewWillAppear(bool animated) => PackHighlightEffect.SetHighlightEffect(false);

    public override void ViewDidDisappear(bool animated) => PackHighlightEffect.SetHighlightEffect(true);

    protected void Leave()
    {
        if (IsSettledOnTop)
            NavigationController!.PopViewController();
    }
}
