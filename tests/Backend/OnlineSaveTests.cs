/*
 * Follows a player's save from upload through storage to download, and checks that the login token
 * inside it is blanked while the rest of the text stays as sent. Some tests go through the calls
 * alone; others write a token straight into the saves table, as if it had been stored that way,
 * and restart the backend to have it removed. The pass at start-up runs in the background, so
 * tests that read the table directly await Server.Tidying first.
 */
using System.Globalization;

namespace Carvona.Tests.Backend;

public abstract class OnlineSaveTests(StoreKind kind) : BackendTest(kind)
{
    private const string Token = "tok-5f3a9c-ann";

    [SkippableFact]
    public async Task A_save_is_stored_and_given_back_without_its_login_token_which_no_file_holds()
    {
        await AddLogin(Token, "ann");
        // Only the outer token is to be blanked: the inner LoginToken, the escaped quotes and the
        // non-ASCII letter show that the text is otherwise left alone.
        var save = $$$"""{"LoginToken":"{{{Token}}}","gold":5,"name":"Zoë \"Z\"","Inner":{"LoginToken":"kept"}}""";
        await Call("playerdata/", new { LoginToken = Token, json = save });
        var stored = (string?)(await Call($"playerdata?LoginToken={Token}"))["data"];

        Assert.Equal(save.Replace(Token, "", StringComparison.Ordinal), stored);
        await Restart();
        Assert.All(Directory.GetFiles(Folder.Path, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Token, File.ReadAllText(file), StringComparison.Ordinal));
        // Looks in the table itself, whichever database holds it, as the folder's files alone
        // would not speak for a database server.
        Assert.Equal(0L, Convert.ToInt64(Store.Value($"SELECT count(*) FROM saves WHERE json LIKE '%{Token}%'"), CultureInfo.InvariantCulture));
    }

    [SkippableFact]
    public async Task A_save_stored_with_its_token_loses_it_at_the_next_start()
    {
        await AddLogin(Token, "ann");
        await Call("playerdata/", new { LoginToken = Token, json = """{"gold":5}""" });
        // The result 1 is the number of rows changed, which proves that there was a save to plant
        // the token in. The member is spelt with a small l here, and must be blanked all the same.
        Assert.Equal(1, Store.Run($$"""UPDATE saves SET json = '{"gold":5,"loginToken":"{{Token}}"}'"""));

        await Restart();
        Assert.Equal("""{"gold":5,"loginToken":""}""", (string?)(await Call($"playerdata?LoginToken={Token}"))["data"]);
    }

    [SkippableFact]
    public async Task A_store_is_stripped_of_old_tokens_once_and_later_starts_skip_the_pass()
    {
        await AddLogin(Token, "ann");
        await Call("playerdata/", new { LoginToken = Token, json = """{"gold":5}""" });
        // The first start's pass has to end before its mark is deleted below, or it could set the
        // mark afterwards and the next start would skip the pass.
        await Server.Tidying;
        const string WithToken = $$"""{"gold":5,"LoginToken":"{{Token}}"}""";
        // Reads the column rather than calling the backend, so it shows what is stored and not
        // what a reply makes of it.
        var stored = () => (string?)Store.Value("SELECT json FROM saves");

        // A store of an older version has no mark: its start strips the token and marks it.
        Store.Run("DELETE FROM chores_done");
        await Restart(whileStopped: () => Store.Run($"UPDATE saves SET json = '{WithToken}'"));
        await Server.Tidying;
        Assert.Equal("""{"gold":5,"LoginToken":""}""", stored());

        // Since then no save is stored with its token, so the next start reads none of them.
        await Restart(whileStopped: () => Store.Run($"UPDATE saves SET json = '{WithToken}'"));
        await Server.Tidying;
        // The planted token is the telltale: had the pass run again, it would be blank by now.
        Assert.Equal(WithToken, stored());
        Assert.Empty(Failures);
    }

    [SkippableFact]
    public async Task A_save_with_a_name_that_is_half_a_surrogate_pair_is_taken_and_one_stored_before_loses_its_token_at_the_next_start()
    {
        await AddLogin(Token, "ann");
        // In a raw string this is the six-character escape, not a character. It names a lone high
        // surrogate, which has no valid UTF-8 form, so the save must come back with its escape
        // untouched.
        const string OddSave = """{"\ud800":1,"gold":5}""";
        await Call("playerdata/", new { LoginToken = Token, json = OddSave });
        Assert.Equal(OddSave, (string?)(await Call($"playerdata?LoginToken={Token}"))["data"]);

        Assert.Equal(1, Store.Run($$"""UPDATE saves SET json = '{"\ud800":1,"LoginToken":"{{Token}}"}'"""));
        await Restart();
        Assert.Equal("""{"\ud800":1,"LoginToken":""}""", (string?)(await Call($"playerdata?LoginToken={Token}"))["data"]);
        Assert.Empty(Failures);
    }

    [SkippableFact]
    public async Task The_game_s_reset_an_empty_save_is_taken_and_leaves_nothing_stored()
    {
        await AddLogin(Token, "ann");
        await Call("playerdata/", new { LoginToken = Token, json = """{"gold":5}""" });
        // An empty string clears the save and succeeds, after which a read finds no_data. A single
        // space is not a reset and is refused.
        Assert.True((bool)(await Call("playerdata/", new { LoginToken = Token, json = "" }))["data"]!);
        Assert.Equal("no_data", await ErrorOf($"playerdata?LoginToken={Token}"));
        Assert.Equal("bad_request", await ErrorOf("playerdata/", new { LoginToken = Token, json = " " }));
    }

    public sealed class OnSqlite() : OnlineSaveTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : OnlineSaveTests(StoreKind.Postgres);
}
