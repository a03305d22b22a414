/*
 * Test-drives a draft and shares it while a directory occupies the path of the document named
 * after its new key. The upload reaches the server, but the step on disk after it fails, and the
 * game must then report an error and keep the draft.
 */
namespace Carvona.Tests.Game.Editor;

/// <summary>Sharing a level from the end of its test drive, against a server that gives it a key.</summary>
public sealed class SharingTests : HubTest
{
    [Fact]
    public async Task ALevelWhoseDocumentCannotTakeItsKeyIsNotCalledShared()
    {
        string draft = Path.Combine(TracksFolder, "local_1.json");
        File.WriteAllText(draft, ShortLevel);
        Directory.CreateDirectory(Path.Combine(TracksFolder, Key + ".json"));

        await Play($"""
            allow IOUtil
            click "Edit"; {InSelection}; click selection_start_btn; click editor_hint_btn
            click editor_test_btn; wait 2; ride; until TestCompleteViewController; wait 1
            click testcomplete_share_btn; click common_yes; {Popup("error_generic")}; until testcomplete_share_btn
            """);

        Assert.True(File.Exists(draft));
        Assert.Single(Requests("upload"));
        // A save that lacks the flag counts as not having shared.
        Assert.False((bool?)Player.Save["didShareAnyLevel"] ?? false);
    }
}
