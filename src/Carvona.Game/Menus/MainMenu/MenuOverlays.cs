namespace Carvona.Game.Menus;

/// <summary>What can lie over a menu screen without being on its navigation stack, and so must keep the keys from it.</summary>
internal static class MenuOverlays
{
    public static bool IsRewardShowing => RewardManager.Exists && RewardManager.Instance.RewardScreenIsShowing;

    public static bool IsAnyShowing =>
        IsRewardShowing || PopupUtil.IsShowingAnyPopup || (PromoScreenShower.Exists && PromoScreenShower.Instance.IsShowing);
}
