/*
 * Keeps one file per profile, in the profile's log folder, with everything that waits to be merged
 * on the server. The Record methods all go through ChangeAppData, which loads the current
 * learner's file, replaces one part and saves the whole. The mergeData methods read a part back
 * for any given profile. Nothing is cached, so each call loads the file again, and while
 * LogEnabled is false nothing is loaded or saved.
 */
namespace Tilvoro.Net.Collect;

// Each profile's favourites, clips and lesson states that are still to reach the server.
public partial class LogManager
{
    /// <summary>
    /// Holds neither suffix of the event logs, so GetProfileLogFiles passes these files over
    /// although they share the folder.
    /// </summary>
    private const string AppDataSuffix = ".mergedata";
    private const string AppDataName = "AppData" + AppDataSuffix;

    public string[] GetProfileAppDataFile(string folder) => [.. Files.In(folder).Where(path => NameHolds(path, AppDataSuffix))];

    /// <summary>Empty unless the profile has a file that loads.</summary>
    public string GetProfileAppDataFilePath(string profileId) =>
        GetProfileAppDataLoad(profileId) is null ? "" : FolderOf(profileId) + AppDataName;

    /// <exception cref="InvalidDataException">The file holds something else.</exception>
    public virtual embed_ProfileDataMergeLocalReq? GetProfileAppDataLoad(string profileId) =>
        LogEnabled && FolderOf(profileId) is { } folder && Files.Exists(folder + AppDataName)
            ? ObjectFile.Load<embed_ProfileDataMergeLocalReq>(folder + AppDataName)
            : null;

    /// <summary>
    /// Replaces the whole file. While logging is disabled, or for an id that FolderOf refuses, it
    /// returns without storing or reporting anything.
    /// </summary>
    public void SaveAppData(string profileId, embed_ProfileDataMergeLocalReq record)
    {
        if (LogEnabled && FolderOf(profileId) is { } folder)
            ObjectFile.Save(folder + AppDataName, record);
    }

    /// <summary>
    /// Null when there is no file to load as well as when the file holds no such list.
    /// </summary>
    public virtual List<FavsDataForEmbed>? mergeDataBooksFavs(string profileId) => GetProfileAppDataLoad(profileId)?.booksFavs;

    public virtual List<FavsDataForEmbed>? mergeDataSongsFavs(string profileId) => GetProfileAppDataLoad(profileId)?.songsFavs;

    public virtual List<PellamDataForEmbed>? mergeDataPellamLessons(string profileId) =>
        GetProfileAppDataLoad(profileId)?.pellamLessons;

    public virtual List<int>? mergeDataQuickClips(string profileId) => GetProfileAppDataLoad(profileId)?.quickClips;

    /// <summary>-1 while logging is disabled.</summary>
    public virtual int mergeDataQuickClipsStar(string profileId) =>
        LogEnabled ? GetProfileAppDataLoad(profileId)?.iQuickClipStar ?? 0 : -1;

    public void RecordBookFavs(List<FavsDataForEmbed> favourites) => ChangeAppData(data => data.booksFavs = favourites);

    public void RecordSongFavs(List<FavsDataForEmbed> favourites) => ChangeAppData(data => data.songsFavs = favourites);

    public void RecordPellamLessons(List<PellamDataForEmbed> lessons) => ChangeAppData(data => data.pellamLessons = lessons);

    /// <summary>
    /// The clips, the star count and its time are stored in one save, so they stay in step.
    /// </summary>
    public void RecordQuickClips(List<int> clipIds, int starCount, long starTime) =>
        ChangeAppData(data => (data.quickClips, data.iQuickClipStar, data.dateTmQuickClipStar) = (clipIds, starCount, starTime));

    private void ChangeAppData(Action<embed_ProfileDataMergeLocalReq> change)
    {
        var profileId = Learner.ProfileId;
        // Only a profile without a file gets a new record with the present session; a stored one
        // keeps the values it was saved with. A file that does not load throws here, before the
        // save could overwrite it.
        var data = GetProfileAppDataLoad(profileId) ?? new embed_ProfileDataMergeLocalReq { profId = profileId }.WithSession();
        change(data);
        SaveAppData(profileId, data);
    }
}
