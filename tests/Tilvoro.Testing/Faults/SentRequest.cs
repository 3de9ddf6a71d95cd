using System.Text.RegularExpressions;

namespace Tilvoro.Testing.Faults;

/// <summary>A request as it left the engine. The body of a GET is empty, and so is the credential of a request without one.</summary>
public sealed partial record SentRequest(Uri Address, string Body, string Credential = "")
{
    /// <summary>The number that a JSON body gives as its message type; 0 when it gives none.</summary>
    public int MsgType => MsgTypeMember().Match(Body) is { Success: true } match ? int.Parse(match.Groups[1].Value) : 0;

    /// <summary>The last segment of the address.</summary>
    public string FileName => Address.Segments[^1];

    [GeneratedRegex("""^\{"msgType":(\d+)""")]
    private static partial Regex MsgTypeMember();
}
