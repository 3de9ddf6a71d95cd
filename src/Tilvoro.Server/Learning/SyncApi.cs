/*
 * Serves a device's synchronisation: it takes in logged events and app data, merges one profile
 * into another, and lists lessons, clips and favourites for several profiles at once. Every
 * handler identifies the caller first, and profiles are looked up through that caller. The
 * handlers keep no state; they pass the data to Progress, Keepsakes and EventLog, whose merging
 * rules let the same upload be taken twice.
 */
namespace Tilvoro.Server.Learning;

/// <summary>What a device uploads, merges and fetches when it synchronises its profiles.</summary>
internal sealed class SyncApi(
    ProfileBook profiles, Logins logins, Progress progress, Keepsakes keepsakes, EventLog events, EventGate gate) : IApi
{
    public void Register(Router router)
    {
        router.On<DataCollectionAllTogetherV2Req, DataCollectionAllTogetherV2Ack>(TakeLogs);
        router.On<embed_ProfileDataMergeLocalReq, embed_ProfileDataMergeLocalAck>(TakeAppData);
        router.On<embed_ProfileDataMergeReq, embed_ProfileDataMergeAck>(Merge);
        router.On<embed_TilvoPellamListExReq, embed_TilvoPellamListExAck>(ListLessons);
        router.On<embed_QuickClipsListUnlockedExReq, embed_QuickClipsListUnlockedExAck>(ListClips);
        router.On<embed_SongsListFavoritesExReq, embed_SongsListFavoritesExAck>(ListSongs);
        router.On<embed_BooksListFavoritesExReq, embed_BooksListFavoritesExAck>(ListBooks);
    }

    /// <summary>
    /// A damaged line is kept like any other: refusing the batch would hold up the device's upload for good. So is every line
    /// but those that name another account or its child, which are left out.
    /// </summary>
    private void TakeLogs(DataCollectionAllTogetherV2Req request, DataCollectionAllTogetherV2Ack ack)
    {
        var account = logins.Identify(request).Account;
        // The filter runs lazily, so each line is judged just before it is stored. A missing
        // packet list counts as an empty one.
        foreach (var line in request.dataCollectionPackets?.Where(line => gate.Refusal(line, account) is null) ?? [])
        {
            // A line from which no envelope can be read is stored under type 0.
            events.Add(RecordJson.Read<Envelope>(line)?.msgType ?? 0, line, account);
        }
    }

    private void TakeAppData(embed_ProfileDataMergeLocalReq data, embed_ProfileDataMergeLocalAck ack)
    {
        var profile = profiles.Get(logins.Identify(data), data.profId);
        // The star count has its own time of change, so an old upload does not overwrite a newer
        // count.
        keepsakes.SetStars(profile, data.iQuickClipStar, data.dateTmQuickClipStar);
        // Clips come as bare ids without a time, so they are marked at 0. Sending them again
        // changes nothing, and such a mark cannot override one with a later time.
        data.quickClips?.ForEach(clip => keepsakes.Mark(profile, KeepsakeKind.UnlockedClip, clip, isHeld: true, at: 0));
        TakeFavourites(profile, KeepsakeKind.FavouriteBook, data.booksFavs);
        TakeFavourites(profile, KeepsakeKind.FavouriteSong, data.songsFavs);

        // These lessons carry a seed, unlike those that go through TakeLessons, whose seed
        // defaults to 0 and so leaves a stored one alone.
        data.pellamLessons?.ForEach(state =>
            progress.Add(profile, Series.Pellam, state.lessonId, state.scoreStar, state.exerciseIds, state.seedValue));
        TakeLessons(profile, Series.Pellam2, [data.pellam2Lessons]);
        // The ten lists go into a single series, where the lesson id alone tells lessons apart.
        // Should two lists name the same lesson, the higher stars and the exercises of both are
        // kept.
        TakeLessons(profile, Series.Morvik,
        [
            data.morvik1Lessons, data.morvik2Lessons, data.morvik3Lessons, data.morvik4Lessons, data.morvik5Lessons,
            data.morvik6Lessons, data.morvik7Lessons, data.morvik8Lessons, data.morvik9Lessons, data.morvik10Lessons,
        ]);
    }

    /// <summary>
    /// An inactive mark is passed on as a removal with its own time rather than skipped, since only
    /// a stored removal can outlast an older mark. An item that is missing from the list is left as
    /// it was.
    /// </summary>
    private void TakeFavourites(ProfileKey profile, KeepsakeKind kind, List<FavsDataForEmbed>? marks) =>
        marks?.ForEach(mark => keepsakes.Mark(profile, kind, mark.iMid, mark.isActive != 0, mark.dateTm));

    /// <summary>
    /// Any of the lists may be null, which adds nothing and removes nothing.
    /// </summary>
    private void TakeLessons(ProfileKey profile, Series series, List<LessonDataForEmbed>?[] lists)
    {
        foreach (var state in lists.SelectMany(list => list ?? []))
        {
            progress.Add(profile, series, state.lessonId, state.scoreStar, state.exerciseIds);
        }
    }

    /// <summary>The source stays whole until the device deletes it, so a merge that was cut short can be repeated.</summary>
    private void Merge(embed_ProfileDataMergeReq request, embed_ProfileDataMergeAck ack)
    {
        var caller = logins.Identify(request);
        // Both profiles are looked up for the same caller before anything is copied, so a failed
        // lookup leaves the target untouched.
        var (from, to) = (profiles.Get(caller, request.fromProfId), profiles.Get(caller, request.toProfId));
        // The three copies do not depend on one another, and each adds to the target without
        // emptying it. After a break between them, running all three again completes the merge
        // without counting a play or a clear twice.
        progress.Copy(from, to);
        keepsakes.Copy(from, to);
        events.CopyPlays(from, to);
    }

    private void ListLessons(embed_TilvoPellamListExReq request, embed_TilvoPellamListExAck ack) =>
        ack.lessonsOfProfile = ForEach(request, (id, profile) =>
            new LessonObjectOfProfile { profId = id, lessons = progress.List(profile, Series.Pellam) });

    private void ListClips(embed_QuickClipsListUnlockedExReq request, embed_QuickClipsListUnlockedExAck ack) =>
        ack.list = ForEach(request, (id, profile) => new QuickClipsUnlockedUnit
        {
            profId = id,
            star = keepsakes.Stars(profile),
            unlocked = keepsakes.List(profile, KeepsakeKind.UnlockedClip),
        });

    private void ListSongs(embed_SongsListFavoritesExReq request, embed_SongsListFavoritesExAck ack) =>
        ack.list = ForEach(request, (id, profile) =>
            new SongsFavoritesUnit { profId = id, favorites = keepsakes.List(profile, KeepsakeKind.FavouriteSong) });

    private void ListBooks(embed_BooksListFavoritesExReq request, embed_BooksListFavoritesExAck ack) =>
        ack.list = ForEach(request, (id, profile) =>
            new BooksFavoritesUnit { profId = id, favorites = keepsakes.List(profile, KeepsakeKind.FavouriteBook) });

    /// <summary>
    /// Describes each requested profile once, in the order of first mention: ids a, b, a give
    /// entries for a and b. A null list gives an empty answer. The entries are built before the
    /// method returns, so an exception from one lookup fails the whole request instead of leaving a
    /// partial list.
    /// </summary>
    private List<T> ForEach<T>(ProfilesRequest request, Func<string, ProfileKey, T> describe)
    {
        var caller = logins.Identify(request);
        return [.. (request.profIds ?? []).Distinct().Select(id => describe(id, profiles.Get(caller, id)))];
    }
}
