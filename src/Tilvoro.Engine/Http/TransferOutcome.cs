namespace Tilvoro.Engine.Http;

internal sealed record TransferOutcome(string Error, byte[] Bytes)
{
    public static TransferOutcome Failure(string error) => new(error, []);
}
