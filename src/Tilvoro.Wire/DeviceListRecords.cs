namespace Tilvoro.Wire;

/// <summary>Asks for one kind of data of several profiles at once.</summary>
public abstract class ProfilesRequest(MsgType type) : SessionRequest(type)
{
    public List<string>? profIds;
}

public sealed class embed_QuickClipsListUnlockedExReq() : ProfilesRequest(MsgType.QUICK_CLIPS_LIST_UNLOCKED_EX_REQ);

public sealed class embed_QuickClipsListUnlockedExAck() : AckRecord(MsgType.QUICK_CLIPS_LIST_UNLOCKED_EX_ACK)
{
    public List<QuickClipsUnlockedUnit>? list;
}

/// <summary>A profile's stars and unlocked clips.</summary>
public sealed class QuickClipsUnlockedUnit
{
    public string profId = "";
    public int star;
    public List<int>? unlocked;
}

public sealed class embed_BooksListFavoritesExReq() : ProfilesRequest(MsgType.BOOKS_LIST_FAVORITES_EX_REQ);

public sealed class embed_BooksListFavoritesExAck() : AckRecord(MsgType.BOOKS_LIST_FAVORITES_EX_ACK)
{
    public List<BooksFavoritesUnit>? list;
}

/// <summary>A profile's favourite books.</summary>
public sealed class BooksFavoritesUnit
{
    public string profId = "";
    public List<int>? favorites;
}

public sealed class embed_SongsListFavoritesExReq() : ProfilesRequest(MsgType.SONGS_LIST_FAVORITES_EX_REQ);

public sealed class embed_SongsListFavoritesExAck() : AckRecord(MsgType.SONGS_LIST_FAVORITES_EX_ACK)
{
    public List<SongsFavoritesUnit>? list;
}

/// <summary>A profile's favourite songs.</summary>
public sealed class SongsFavoritesUnit
{
    public string profId = "";
    public List<int>? favorites;
}

public sealed class embed_TilvoPellamListExReq() : ProfilesRequest(MsgType.TILVO_PELLAM_LIST_EX_REQ);

public sealed class embed_TilvoPellamListExAck() : AckRecord(MsgType.TILVO_PELLAM_LIST_EX_ACK)
{
    public List<LessonObjectOfProfile>? lessonsOfProfile;
}

/// <summary>A profile's lesson states in the sibling product.</summary>
public sealed class LessonObjectOfProfile
{
    public string profId = "";
    public List<LessonObject>? lessons;
}

/// <summary>One lesson state of the sibling product.</summary>
public sealed class LessonObject
{
    public int lessonId;
    public int scoreStar;
    public long seedValue;
    public List<long>? exerciseIds;
}
