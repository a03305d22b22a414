/*
 * Fills the inherited reward screen with the bought pack's title and contents, here with powerups,
 * which the purchase panel leaves out.
 */
namespace Carvona.Game.Store;

/// <summary>The reward screen of a bought pack.</summary>
public sealed class PackRewardViewController : MultipleRewardsViewController
{
    public Label textPackTitle = null!;
    public PackContentsDoubleLine ridesContainer = null!;

    public void SetData(DataIAPPack rewardedPack)
    {
        ridesContainer.SetData(new PackContentsLineData(rewardedPack, includePowerups: true));
        textPackTitle.Text = rewardedPack.Title;
    }
}
