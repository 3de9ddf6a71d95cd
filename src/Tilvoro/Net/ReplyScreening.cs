using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tilvoro.Net;

/// <summary>Deals with the two answers that concern the whole app: an expired access token and an expired refresh token.</summary>
internal static class ReplyScreening
{
    private const string CodeMember = nameof(AckRecord.errCode);
    private const string TokenMember = nameof(TokenRequest.accessToken);

    /// <summary>The reply's error code, written as a number or as a numeric text; none when it has no such member.</summary>
    public static ErrCode? CodeOf(string reply) =>
        reply.Length > 0 && int.TryParse(Parse(reply)?[CodeMember]?.ToString(), out var code) ? (ErrCode)code : null;

    /// <summary>Ends once there is a new access token. When there will be none, it shows why and waits for the restart.</summary>
    public static IEnumerable<Wait> RenewOrRestart(ErrCode code, bool mayRenew)
    {
        var isRenewed = false;
        if (code == ErrCode.PLATFORM_EXPIRED_REFRESH_TOKEN)
        {
            MessageBoxPopup.ShowMessageBox(code.ToString().ToLocalizedText(), SignOutAndRestart);
        }
        else if (!mayRenew)
        {
            FailureBox.ShowAndRestart(code);
        }
        else
        {
            AccountManager.Instance.RefreshAccessToken((success, result, _) =>
            {
                isRenewed = success && result == ErrCode.NONE;
                if (!isRenewed)
                    FailureBox.ShowAndRestart(result);
            });
        }

        yield return Wait.Until(() => isRenewed);
    }

    /// <summary>Puts the current access token into a body that carries one, and changes nothing else.</summary>
    public static string ChangeAccessToken(string body)
    {
        if (Parse(body) is not { } members || !members.ContainsKey(TokenMember))
            return body;

        members[TokenMember] = CommonGlobalStateData.accessToken;
        return members.ToJsonString(new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    private static void SignOutAndRestart()
    {
        ConfigPreferences.setString(CONFIGIDX.GLOBAL_ACCOUNT, "");

        // The token outlives a restart, and would make the guest's calls meet this answer again.
        CommonGlobalStateData.accessToken = "";
        AppManager._instance.ReStartApplication();
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject members)
                return members;
        }
        catch (JsonException)
        {
        }

        Debug.LogWarning("WebRequestManager: the text is not a JSON object.");
        return null;
    }
}
