namespace Carvona.Game.Rewards;

// TODO: complete
public class MultipleRewardsViewController : PXViewController
{
    public void OnContinueClick() => Back();
}
