namespace Tilvoro.Server.Api;

/// <summary>A family of messages with their handlers.</summary>
internal interface IApi
{
    void Register(Router router);
}
