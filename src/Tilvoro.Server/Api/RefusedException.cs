namespace Tilvoro.Server.Api;

/// <summary>Ends a handler with an error code. What it wrote before stays written, so that a wrong guess counts.</summary>
internal sealed class RefusedException(ErrCode code) : Exception(code.ToString())
{
    public ErrCode Code => code;
}
