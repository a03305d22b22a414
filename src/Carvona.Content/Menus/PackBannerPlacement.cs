namespace Carvona.Content.Menus;

/// <summary>Lifts the pack banner into the corner while the map shows: the map has no stats bar, and its path runs just below.</summary>
public sealed class PackBannerPlacement : Component
{
    public const float BelowStatsBar = -100;

    public PackContentDisplay banner = null!;

    protected override void OnEnable() => banner.Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin);

    protected override void OnDisable() => banner.Anchor(Align.TopRight, -EdgeMargin, BelowStatsBar);
}
