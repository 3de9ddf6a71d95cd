namespace Tilvoro.Server.Tests;

/// <summary>An account that is signed in through both APIs, with the id of its first profile.</summary>
public sealed record Parent(GlobalAuthLoginAck Login, string Session, string Child = "")
{
    public string Id => Login.accountId;

    public TokenRequest Signs(TokenRequest request)
    {
        request.accessToken = Login.accessToken;
        return request;
    }

    public SessionRequest Signs(SessionRequest request)
    {
        (request.session, request.logAccId) = (Session, Id);
        return request;
    }
}
