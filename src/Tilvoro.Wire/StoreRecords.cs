/*
 * Asks, with an access token, for the signed URLs of several asset paths at once.
 */
namespace Tilvoro.Wire;

public sealed class GABucketAssetSignedURLReq() : TokenRequest(MsgType.BUCKET_GA_ASSET_GET_SIGNED_URL_REQ)
{
    public List<string>? paths;
}

public sealed class GABucketAssetSignedURLAck() : AckRecord(MsgType.BUCKET_GA_ASSET_GET_SIGNED_URL_ACK)
{
    public List<string>? signedURLs;
}
