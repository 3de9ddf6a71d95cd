namespace Tilvoro.Wire.Unsent;

public sealed class embed_BooksAddFavoritesReq() : SessionRequest(MsgType.BOOKS_ADD_FAVORITES_REQ)
{
    public string profId = "";
    public int booksMid;
    public long dateTime;
}

public sealed class embed_BooksAddFavoritesAck() : AckRecord(MsgType.BOOKS_ADD_FAVORITES_ACK);

public sealed class embed_BooksListFavoritesReq() : SessionRequest(MsgType.BOOKS_LIST_FAVORITES_REQ)
{
    public string profId = "";
    public long dateTime;
}

public sealed class embed_BooksListFavoritesAck() : AckRecord(MsgType.BOOKS_LIST_FAVORITES_ACK)
{
    public List<int>? favorites;
}

public sealed class embed_BooksRemoveFavoritesReq() : SessionRequest(MsgType.BOOKS_REMOVE_FAVORITES_REQ)
{
    public string profId = "";
    public int booksMid;
    public long dateTime;
}

public sealed class embed_BooksRemoveFavoritesAck() : AckRecord(MsgType.BOOKS_REMOVE_FAVORITES_ACK);

public sealed class embed_BooksLogPlayingReq() : RequestRecord(MsgType.BOOKS_LOG_PLAYING_REQ)
{
    public string accId = "";
    public string profId = "";
    public int booksMid;
    public long playingSec;
    public long dateTime;
}

public sealed class embed_BooksLogPlayingAck() : AckRecord(MsgType.BOOKS_LOG_PLAYING_ACK);

public sealed class embed_BooksSaveAllReq() : SessionRequest(MsgType.BOOKS_SAVE_ALL_REQ)
{
    public string profId = "";
    public List<int>? booksMids;
}

public sealed class embed_BooksSaveAllAck() : AckRecord(MsgType.BOOKS_SAVE_ALL_ACK);
