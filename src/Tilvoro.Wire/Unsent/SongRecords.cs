namespace Tilvoro.Wire.Unsent;

public sealed class embed_SongsAddFavoritesReq() : SessionRequest(MsgType.SONGS_ADD_FAVORITES_REQ)
{
    public string profId = "";
    public int songsMid;
    public long dateTime;
}

public sealed class embed_SongsAddFavoritesAck() : AckRecord(MsgType.SONGS_ADD_FAVORITES_ACK);

public sealed class embed_SongsListFavoritesReq() : SessionRequest(MsgType.SONGS_LIST_FAVORITES_REQ)
{
    public string profId = "";
    public long dateTime;
}

public sealed class embed_SongsListFavoritesAck() : AckRecord(MsgType.SONGS_LIST_FAVORITES_ACK)
{
    public List<int>? favorites;
}

public sealed class embed_SongsRemoveFavoritesReq() : SessionRequest(MsgType.SONGS_REMOVE_FAVORITES_REQ)
{
    public string profId = "";
    public int songsMid;
    public long dateTime;
}

public sealed class embed_SongsRemoveFavoritesAck() : AckRecord(MsgType.SONGS_REMOVE_FAVORITES_ACK);

public sealed class embed_SongsLogPlayingReq() : RequestRecord(MsgType.SONGS_LOG_PLAYING_REQ)
{
    public string accId = "";
    public string profId = "";
    public int songsMid;
    public long playingSec;
    public long dateTime;
}

public sealed class embed_SongsLogPlayingAck() : AckRecord(MsgType.SONGS_LOG_PLAYING_ACK);

public sealed class embed_SongsFavoritesSaveAllReq() : SessionRequest(MsgType.SONGS_SAVE_ALL_REQ)
{
    public string profId = "";
    public List<int>? songsMids;
    public long dateTime;
}

public sealed class embed_SongsFavoritesSaveAllAck() : AckRecord(MsgType.SONGS_SAVE_ALL_ACK);
