using System.Buffers.Binary;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Tests;

/// <summary>
/// One byte changed inside a page of the stopped server's database, where its structure stays sound: in a password hash, a
/// child's name, or an e-mail address in its row or in the index that finds it. The family still signs in and sees its child
/// as they were, and the damage is noted; without a good copy the damaged value is refused with an error, never a failure.
/// </summary>
public sealed class DamagedValueTests : ServerTest
{
    private const string Child = "Mirabel";
    private const byte IndexLeaf = 0x0A;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private string Database => Path.Combine(DataFolder, "server.db");

    private string Notes => File.ReadAllText(Path.Combine(DataFolder, "damaged-files.log"));

    public static TheoryData<string, string> Changes => new()
    {
        { "a letter of the password hash that no longer decodes", "accounts row 1" },
        { "a letter of the password hash that still decodes", "accounts row 1" },
        { "a letter of the child's name", "profiles row 2" },
        { "a letter of the e-mail address in its row", "accounts row 1" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public async Task A_value_changed_in_its_row_is_noted_and_taken_back_from_the_spare(string change, string row)
    {
        await StopWithAFamily();
        Change(change);
        Restart();

        await SignInAndFindTheChild();
        Assert.Contains(
            $"server.db: the database is damaged: a stored value no longer reads as it was written ({row}); "
                + "its last good copy is taken back",
            Notes);
    }

    [Fact]
    public async Task An_index_that_disagrees_with_its_sound_rows_is_built_again_from_them()
    {
        await StopWithAFamily();
        ChangeEmail(inIndex: true);
        Restart();

        await SignInAndFindTheChild();
        Assert.Contains("server.db: an index of accounts disagreed with its rows, which are sound, so it is built again", Notes);
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }

    [Fact]
    public async Task Without_a_good_copy_the_damaged_account_is_refused_with_an_error_and_the_rest_is_kept()
    {
        await StopWithAFamily();
        File.Delete($"{Database}.spare");
        Change("a letter of the password hash that no longer decodes");
        Restart();

        await Expect(SYS_DB_ERROR, new GlobalAuthLoginReq { email = Email, pw = Password, deviceId = Device });
        Assert.Contains(
            "server.db: a stored value no longer reads as it was written (accounts row 1), and no good copy holds it, so it is kept",
            Notes);
        Assert.Contains("server.db: accounts row 1 no longer reads as it was written, so what reads it is refused", Notes);
        Assert.Empty(Directory.GetFiles(DataFolder, "server.db.damaged-*"));

        // Another family in the same database is not held up by it.
        Server.BackOffice.AddAccount("bea@example.org", Password);
        await Do(new GlobalAuthLoginReq { email = "bea@example.org", pw = Password, deviceId = Device });
    }

    private async Task StopWithAFamily()
    {
        var parent = await NewParent();
        await Do(parent.Signs(new GAProfileCreateReq { profName = Child, birthYear = 2022, gender = 1, avatar = 2 }));

        // The copy that is taken once writes settle, whatever the close does.
        var deadline = DateTime.UtcNow + Patience;
        while (!File.Exists($"{Database}.spare") || !Equals(ReadOnly($"{Database}.spare", "SELECT count(*) FROM profiles"), 2L))
        {
            Assert.True(DateTime.UtcNow < deadline, "The spare was never taken.");
            await Task.Delay(50);
        }

        Server.Dispose();
    }

    private async Task SignInAndFindTheChild()
    {
        var login = await Ask<GlobalAuthLoginAck>(new GlobalAuthLoginReq { email = Email, pw = Password, deviceId = Device });
        Assert.Equal(Email, login.email);
        var parent = new Parent(login, Server.BackOffice.OpenSession(login.accountId));
        Assert.Contains(Child, (await ProfilesOf(parent)).Select(profile => profile.profName));
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "a letter of the password hash that no longer decodes":
                ChangeEvery((string)ReadOnly(Database, "SELECT password FROM accounts")!, letter => (byte)'!');
                break;
            case "a letter of the password hash that still decodes":
                ChangeEvery((string)ReadOnly(Database, "SELECT password FROM accounts")!, letter => letter == 'A' ? (byte)'B' : (byte)'A');
                break;
            case "a letter of the child's name":
                ChangeEvery(Child, letter => 0x96);
                break;
            case "a letter of the e-mail address in its row":
                ChangeEmail(inIndex: false);
                break;
        }
    }

    /// <summary>Every copy, since a page that was given up may still hold an older one.</summary>
    private void ChangeEvery(string text, Func<byte, byte> change)
    {
        var bytes = File.ReadAllBytes(Database);
        var found = Places(bytes, text).ToList();
        Assert.NotEmpty(found);
        foreach (var place in found)
        {
            var letter = place + (text.Length / 2);
            bytes[letter] = change(bytes[letter]);
        }

        File.WriteAllBytes(Database, bytes);
    }

    /// <summary>The address is kept twice, in the accounts' row and in the index of logins; one of the two is changed.</summary>
    private void ChangeEmail(bool inIndex)
    {
        var bytes = File.ReadAllBytes(Database);
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(16)) is var size and > 1 ? size : 65536;
        var places = Places(bytes, Email).Where(place =>
        {
            var page = place / pageSize * pageSize;
            return (bytes[page == 0 ? 100 : page] == IndexLeaf) == inIndex;
        }).ToList();
        Assert.NotEmpty(places);
        places.ForEach(place => bytes[place + 1] = (byte)'e');
        File.WriteAllBytes(Database, bytes);
    }

    private static IEnumerable<int> Places(byte[] bytes, string text)
    {
        var pattern = Encoding.UTF8.GetBytes(text);
        for (var at = bytes.AsSpan().IndexOf(pattern); at >= 0;)
        {
            yield return at;
            var next = bytes.AsSpan(at + 1).IndexOf(pattern);
            at = next < 0 ? -1 : at + 1 + next;
        }
    }

    private static object? ReadOnly(string database, string query)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(source.ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return command.ExecuteScalar();
    }
}
