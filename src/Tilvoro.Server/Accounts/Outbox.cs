/*
 * Turns each message into labelled lines and back. Send numbers a message one above the highest
 * file present, stores it, then echoes it; Read parses the files in ascending number. The folder
 * itself holds the count, so numbering carries on after a restart.
 */
using System.Text;

namespace Tilvoro.Server.Accounts;

/// <summary>There is no mail or SMS: each message becomes a numbered text file, and is shown on the console.</summary>
internal sealed class Outbox(string folder, TextWriter console)
{
    /// <summary>Its name in the server's data folder.</summary>
    public const string Folder = "outbox";

    private const string Separator = ": ";

    public void Send(OutboxMessage message)
    {
        var text = $"To: {message.To}\nSubject: {message.Subject}\nCode: {message.Code}\n"
            + (message.Link is null ? "" : $"Link: {message.Link}\n");
        PrivateFiles.CreateFolder(folder);
        PrivateFiles.Write(PathOf(Numbers().LastOrDefault() + 1), Encoding.UTF8.GetBytes(text));
        console.WriteLine(text);
    }

    public List<OutboxMessage> Read() => [.. Numbers().Select(number => Parse(File.ReadLines(PathOf(number))))];

    private static OutboxMessage Parse(IEnumerable<string> lines)
    {
        // The limit of 2 splits at the first separator only, so "Subject: Code: 7" keeps "Code: 7"
        // as its value.
        var fields = lines.Select(line => line.Split(Separator, 2)).ToDictionary(parts => parts[0], parts => parts[^1]);
        return new OutboxMessage(fields["To"], fields["Subject"], fields["Code"], fields.GetValueOrDefault("Link"));
    }

    private string PathOf(int number) => Path.Combine(folder, $"{number:D6}.txt");

    /// <summary>
    /// Names that are not positive numbers are skipped. With 000001 and 000003 present Send writes
    /// 000004, and with none 000001.
    /// </summary>
    private IEnumerable<int> Numbers() => (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [])
        .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path), out var number) ? number : 0)
        .Where(number => number > 0)
        .Order();
}
