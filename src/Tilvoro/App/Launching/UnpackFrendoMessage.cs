using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tilvoro.App.Launching;

/// <summary>Reads launch messages in their URL form, whose values are escaped Base64 of JSON.</summary>
public static class UnpackFrendoMessage
{
    private const string Marker = "launch";
    private const string HandOverParameter = "message=";

    private static readonly Dictionary<string, string> MemberByParameter = new()
    {
        ["auth"] = nameof(KidsAppsMessage.authentication),
        ["prof"] = nameof(KidsAppsMessage.profile),
        ["content"] = nameof(KidsAppsMessage.content),
    };

    /// <summary>The companion app's message; none when the URL is malformed or carries no account.</summary>
    public static KidsAppsMessage? UnpackFrendoIOSUrl(string url)
    {
        if (!url.Contains(Marker))
            return null;

        var query = url[Math.Min(url.Length, Marker.Length + 1)..];
        var parts = query.Split('&').Select(part => part.Split('=')).Where(part => part.Length > 1).ToList();
        if (parts is [])
            Debug.LogWarning("No data in frendo url");

        try
        {
            var json = new JsonObject();
            foreach (var part in parts.Where(part => MemberByParameter.ContainsKey(part[0])))
                json[MemberByParameter[part[0]]] = JsonNode.Parse(Decode(part[1]) ?? "");
            var message = RecordJson.Read<KidsAppsMessage>(json.ToJsonString());
            return message?.authentication.HasAccountInfo() == true ? message : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The JSON of the launcher's login hand-over; none when the URL carries none.</summary>
    public static string? UnpackHandOver(string url) =>
        url.Contains(Marker) && url.Split(HandOverParameter, 2) is [_, var value] ? Decode(value) : null;

    private static string? Decode(string value)
    {
        var bytes = new byte[value.Length];
        var isBase64 = Convert.TryFromBase64String(Uri.UnescapeDataString(value), bytes, out var length);
        return isBase64 ? Encoding.UTF8.GetString(bytes, 0, length) : null;
    }
}
