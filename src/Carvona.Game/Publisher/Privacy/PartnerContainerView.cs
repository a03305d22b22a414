/*
 * Shows one partner's title and address in a row, and hands the address given to Setup to App.Host
 * when the row is clicked.
 */
namespace Carvona.Game.Publisher;

/// <summary>One partner's row in the consent settings.</summary>
public sealed class PartnerContainerView : Component
{
    public Label titleLabel = null!;
    public Label urlLabel = null!;
    public string url = "";

    public void Setup(string title, string url) => (titleLabel.Text, urlLabel.Text, this.url) = (title, url, url);

    public void OnViewClicked() => App.Host.OpenLink(url);
}
