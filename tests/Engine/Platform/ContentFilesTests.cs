namespace Carvona.Tests.Engine.Platform;

public sealed class ContentFilesTests
{
    private static readonly string Root = new Uri(Path.Combine(AppContext.BaseDirectory, "content") + "/").AbsoluteUri;

    /// <summary>Only a file of the content folder may be opened, whatever a link that comes from outside holds.</summary>
    [Theory]
    [InlineData("legal/privacy.html", true)]
    [InlineData("legal/terms.html#top", true)]
    [InlineData("legal/../../../../../../etc/passwd", false)]
    [InlineData("legal/%2e%2e/%2e%2e/%2e%2e/%2e%2e/%2e%2e/%2e%2e/etc/passwd", false)]
    [InlineData("../content-of-another/page.html", false)]
    [InlineData("legal/privacy.html%00.sh", false)]
    public void OnlyTheContentFoldersOwnFilesAreShipped(string below, bool isShipped) =>
        Assert.Equal(isShipped, ContentFiles.IsShipped(new Uri(Root + below)));
}
