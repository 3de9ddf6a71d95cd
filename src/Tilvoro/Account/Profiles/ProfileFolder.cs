using static Tilvoro.App.Persistence.UtilFileReader;

namespace Tilvoro.Account.Profiles;

/// <summary>A folder with one line file for each profile, and the log of those deleted. Its path ends with "/".</summary>
public sealed class ProfileFolder(string path)
{
    private const string Extension = ".profile";
    private const string DeleteLogName = "DeleteProfileInfos" + Extension;

    private string DeleteLog => path + DeleteLogName;

    /// <summary>Whether the id can name a file here, and a folder or file anywhere else that is kept per profile.</summary>
    public static bool IsUsableId(string id) =>
        PathSegment.IsPlain(id) && PathSegment.IsPlain(id + Extension)
            && !DeleteLogName.Equals(id + Extension, StringComparison.OrdinalIgnoreCase);

    /// <summary>The profiles here and in the folders below. A damaged file is passed over and left as it is.</summary>
    public List<ProfileInfo> Load() =>
        [.. (OrAbsent(() => ProfileFilesIn(path).ToList()) ?? []).Select(Read).OfType<ProfileInfo>()];

    /// <summary>False when the disk or the id does not allow it; any earlier file is then still whole.</summary>
    public bool Save(ProfileInfo profile) => IsUsableId(profile.profile_ID)
        && Attempt(() => SDCardSaveTextLineFile(profile.ToLine(), profile.profile_ID + Extension, path));

    public bool Delete(ProfileInfo profile) =>
        IsUsableId(profile.profile_ID) && Attempt(() => SDCardDeleteFile(profile.profile_ID + Extension, path));

    /// <summary>In the order of deletion; none when there is no log.</summary>
    public List<ProfileInfo>? ReadDeleteLog() => Files.Exists(DeleteLog)
        ? OrAbsent(() => Files.ReadLines(DeleteLog))?.Select(FromLine).OfType<ProfileInfo>().ToList()
        : null;

    public void AppendToDeleteLog(string line) =>
        Attempt(() => Files.SaveLines(DeleteLog, [.. Files.Exists(DeleteLog) ? Files.ReadLines(DeleteLog) : [], line]));

    public void RemoveDeleteLog() => Attempt(() => Files.Delete(DeleteLog));

    private static IEnumerable<string> ProfileFilesIn(string folder) => Files.FolderExists(folder)
        ? Files.In(folder).Where(file => file.EndsWith(Extension) && !file.Contains(DeleteLogName))
            .Concat(Files.FoldersIn(folder).SelectMany(ProfileFilesIn))
        : [];

    private static ProfileInfo? Read(string file) => OrAbsent(() => FromLine(FirstLineOf(file) ?? ""));

    private static ProfileInfo? FromLine(string line) =>
        line.Contains(';') && new ProfileInfo(line) is var profile && IsUsableId(profile.profile_ID) ? profile : null;
}
